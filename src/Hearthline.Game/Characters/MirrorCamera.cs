namespace Hearthline;

/// <summary>Makes the camera on its object draw a left-right mirrored picture, for mirrors in the scene.</summary>
public sealed class MirrorCamera : Component
{
    // The renderer mirrors the projection and turns the face culling round for this camera only.
    protected override void OnEnable() => Owner.Get<Camera>()?.IsMirrored = true;

    protected override void OnDisable() => Owner.Get<Camera>()?.IsMirrored = false;
}
