namespace Hearthline.Engine;

/// <summary>An animation as a function: it poses an animator's joints, by index, for a time from 0 to 1.</summary>
public delegate void PoseClip(Span<JointPose> joints, float time);
