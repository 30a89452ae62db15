using Hearthline.Content;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>
/// The HUD over a bare game controller with the rolling quests' views and a small rotation: two VIPs for 50 coins,
/// one delivery for 3 jewels, a streamer for tickets.
/// </summary>
internal static class RollingQuestFixture
{
    public const int VipCoins = 50;
    public const int DeliveryJewels = 3;

    private const string Quests = """
        [{"id":"number","quest_type":"number","tier":"number","target_value":"number","reward_type":"number","reward_value":"number","time_value":"number","locale_key":"text"},
         {"id":105,"quest_type":5,"tier":1,"target_value":2,"reward_type":1,"reward_value":50,"time_value":1800,"locale_key":"v"},
         {"id":101,"quest_type":1,"tier":1,"target_value":1,"reward_type":2,"reward_value":3,"time_value":600,"locale_key":"d"},
         {"id":102,"quest_type":2,"tier":1,"target_value":1,"reward_type":3,"reward_value":9,"time_value":1800,"locale_key":"s"}]
        """;

    private const string RotationRows = """
        [{"id":"number","quest_type":"number"},
         {"id":1,"quest_type":105},
         {"id":2,"quest_type":101},
         {"id":3,"quest_type":999},
         {"id":4,"quest_type":102}]
        """;

    /// <param name="before">Runs before the rolling quests start, to leave stored state for them to find.</param>
    public static TestWorld Start(out UIManager ui, Action? before = null)
    {
        TestWorld game = HudFixture.Start(out ui);
        RollingQuestScreens.Register(game.World.Assets);
        game.World.Assets.Register(AnalyticsV2Settings.ResourcePath, () => new AnalyticsV2Settings());
        Assert.True(DataBase.Parse<RollingQuestData>(Quests));
        Assert.True(DataBase.Parse<RollingQuestList>(RotationRows));
        before?.Invoke();
        RollingQuestManager.Play();
        game.Step();
        return game;
    }

    public static RollingQuestModel Rotation => RollingQuestManager.Model!;
    public static RollingQuestInst Current => Rotation.Current!;
    public static RollingQuestView View => RollingQuestManager.View!;

    /// <summary>The states of the goals in rotation order.</summary>
    public static EQuestState[] States => [.. Rotation.instList.Select(inst => inst.State)];

    /// <summary>Opens the list and presses the current row's claim button, as a player would.</summary>
    public static void ClaimCurrent(TestWorld game)
    {
        RollingQuestManager.Controller!.OnOpen();
        game.Step(2);
        HudFixture.Click(game, Current.View!.ClaimButton);
    }
}
