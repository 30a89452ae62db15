namespace Hearthline;

/// <summary>Swaps the sub-objects of one grade model by the look chosen for it: entry t shows exactly at look t.</summary>
public sealed class GradeObjectSetting : Component
{
    public SceneObject?[] typeObject { get; init; } = [];

    public void SetType(int type)
    {
        for (int t = 0; t < typeObject.Length; t++)
            typeObject[t]?.SetActive(t == type);
    }

    /// <summary>Pushes a look to every look changer under a station's root.</summary>
    public static void SetTypeUnder(SceneObject root, int type)
    {
        foreach (GradeObjectSetting setting in root.GetAllInChildren<GradeObjectSetting>())
            setting.SetType(type);
    }
}
