namespace Hearthline.Content;

public static partial class AreaPrefabs
{
    /// <summary>A hiring office's opening zone: the root carries its <see cref="HRUpgradeAreaOpenArea"/>, the hidden
    /// pad below it its <see cref="HRUpgradeArea"/>.</summary>
    public static SceneObject HiringOffice(OfficePlan plan)
    {
        // TODO(#6): the office's opening zone and its pad.
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject pad = root.AddChild(new SceneObject("Pad") { Position = plan.Pad.Position }, active: false);
        pad.Add(new HRUpgradeArea());
        root.Add(new HRUpgradeAreaOpenArea { hrUpgradeArea = pad });
        return root;
    }

    /// <summary>The player office's opening zone: the root carries its <see cref="PlayerUpgradeAreaOpenArea"/>, the
    /// hidden pad below it its <see cref="PlayerUpgradeArea"/>.</summary>
    public static SceneObject PlayerOffice(PlayerOfficePlan plan)
    {
        // TODO(#6): the player office's opening zone and its pad.
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject pad = root.AddChild(new SceneObject("Pad") { Position = plan.Pad.Position }, active: false);
        pad.Add(new PlayerUpgradeArea());
        root.Add(new PlayerUpgradeAreaOpenArea { playerUpgradeArea = pad });
        return root;
    }

    /// <summary>A district's pay zone: the root carries its <see cref="DistrictArea"/>, which shows
    /// <paramref name="opened"/> once the district is open.</summary>
    public static SceneObject District(DistrictPlan plan, SceneObject opened)
    {
        // TODO(#6): the district's faces.
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        root.Add(new DistrictArea { GO_Opened = opened, isSpecial = plan.Special });
        return root;
    }

    /// <summary>A robot's charging spot: the root carries its <see cref="CleanerArea"/>.</summary>
    public static SceneObject CleanerStation(CleanerPlan plan)
    {
        // TODO(#6): the charging spot and its gauge.
        var root = new SceneObject(plan.Id + "Charge");
        plan.Charge.Put(root);
        root.Add(new CleanerArea());
        return root;
    }
}
