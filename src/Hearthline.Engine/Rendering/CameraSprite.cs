namespace Hearthline.Engine;

/// <summary>A live picture, drawn each frame by the camera that has it as its <see cref="Camera.Target"/>.</summary>
public sealed record CameraSprite(string Name, int Width, int Height) : Sprite(Name);
