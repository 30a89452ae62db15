/*
 * Names the setting keys and holds one setting's value as text. Code passes a key to
 * GetRemoteConfigValue, which looks up the row and returns its value, so turning the text into a
 * number or a switch is left to the caller.
 */
namespace Quorvel.Statics;

/// <summary>A setting that can be changed after release. Start-up writes remote values over the shipped ones.</summary>
public sealed class RemoteConfig : Data
{
    /// <summary>
    /// Each key's text is the constant's own name through nameof, so renaming a constant also
    /// changes the key that is looked up, and the matching row must be renamed with it.
    /// </summary>
    public const string IS_ON = nameof(IS_ON);
    public const string IS_N_SECSHOW = nameof(IS_N_SECSHOW);
    public const string IS_START_LV = nameof(IS_START_LV);
    public const string IS_INTERVAL = nameof(IS_INTERVAL);
    public const string PD_ON = nameof(PD_ON);
    public const string PD_INTERVAL = nameof(PD_INTERVAL);
    public const string AO_MV = nameof(AO_MV);
    public const string IAP_CIS = nameof(IAP_CIS);
    public const string ADS_NR = nameof(ADS_NR);
    public const string USPATH_A = nameof(USPATH_A);
    public const string USPATH_I = nameof(USPATH_I);
    public const string IS_IDLE_IV = nameof(IS_IDLE_IV);
    public const string IS_DYN_IV = nameof(IS_DYN_IV);
    public const string AB_UPOBJ = nameof(AB_UPOBJ);
    public const string AB_ARROW = nameof(AB_ARROW);
    public const string AB_ABILITY = nameof(AB_ABILITY);
    public const string AB_FLOOR_AD = nameof(AB_FLOOR_AD);
    public const string AB_SIDEMENU = nameof(AB_SIDEMENU);
    public const string AB_WORKER = nameof(AB_WORKER);
    public const string AB_UPGRADE = nameof(AB_UPGRADE);
    public const string AB_STAGE2 = nameof(AB_STAGE2);
    public const string AB_STAGE_CHG = nameof(AB_STAGE_CHG);
    public const string AB_SKINROOM = nameof(AB_SKINROOM);
    public const string AB_TABLE_AD = nameof(AB_TABLE_AD);
    public const string AB_NOADS = nameof(AB_NOADS);
    public const string AB_TROUBLE = nameof(AB_TROUBLE);
    public const string AB_FIRST_IS = nameof(AB_FIRST_IS);
    public const string IAP_DEBUFF = nameof(IAP_DEBUFF);
    public const string AB_YESBANNER = nameof(AB_YESBANNER);
    public const string AOA_ENABLE = nameof(AOA_ENABLE);

    /// <summary>
    /// Starts as empty text, which is also what GetRemoteConfigValue returns for an unknown key, so
    /// readers cannot tell the two apart.
    /// </summary>
    public string value = "";
}
