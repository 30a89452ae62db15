namespace Hearthline.Content;

public static partial class AreaPrefabs
{
    /// <summary>
    /// A facility's build zone on the facility's root, its plate lying at a place in stage space (the root already
    /// stands at its own). The zone is made by the caller, with its facility and table row; the plate is handed to it
    /// here, and the zone is the root's, so that the prefab's root and the zone's object are one. With the ad face it
    /// builds the facility for a video.
    /// </summary>
    public static T FacilityZone<T>(SceneObject root, T zone, Place at, Sprite icon, bool adFace = false)
        where T : FacilityArea
    {
        PayPlate.Parts plate = PayPlate.Build(root, icon);
        Vector3 offset = root.ToLocal(at.Position);
        plate.Look.LocalPosition = offset;
        plate.Look.Euler = new Vector3(0f, at.Yaw, 0f);
        plate.Trigger.Center += offset with { Y = 0f };
        zone.AttachPlate(plate.Zone);
        if (adFace)
        {
            // The kiosk's face fills its own rising bar: the plate's gauge lies hidden under the face.
            AdFacePlate.BuildParts face = AdFacePlate.BuildZone(plate, icon);
            zone.AttachAdFace(face.Face, face.Slide, face.Cost);
        }
        return root.Add(zone);
    }
}
