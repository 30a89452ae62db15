namespace Hearthline.Content;

public static partial class AreaPrefabs
{
    /// <summary>
    /// A facility's build zone on the facility's root, its plate lying at a place in stage space (the root already
    /// stands at its own). The zone is made by the caller, with its facility and table row; the plate is handed to it
    /// here, and the zone is the root's, so that the prefab's root and the zone's object are one.
    /// </summary>
    public static T FacilityZone<T>(SceneObject root, T zone, Place at, Sprite icon)
        where T : FacilityArea
    {
        PayPlate.Parts plate = PayPlate.Build(root, icon);
        Vector3 offset = root.ToLocal(at.Position);
        plate.Look.LocalPosition = offset;
        plate.Look.Euler = new Vector3(0f, at.Yaw, 0f);
        plate.Trigger.Center += offset with { Y = 0f };
        zone.AttachPlate(plate.Zone);
        return root.Add(zone);
    }
}
