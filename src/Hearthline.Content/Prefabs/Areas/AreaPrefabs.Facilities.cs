namespace Hearthline.Content;

public static partial class AreaPrefabs
{
    /// <summary>
    /// A facility's build zone: the pay plate at a place under the facility's root, with the zone on it. The zone is
    /// made by the caller, with its facility and table row; the plate is handed to it here.
    /// </summary>
    public static T FacilityZone<T>(SceneObject root, T zone, Place at, Sprite icon)
        where T : FacilityArea
    {
        SceneObject holder = root.AddChild("Build");
        holder.Position = at.Position;
        holder.Euler = new Vector3(0f, at.Yaw, 0f);
        zone.AttachPlate(PayPlate.Build(holder, icon).Zone);
        return holder.Add(zone);
    }
}
