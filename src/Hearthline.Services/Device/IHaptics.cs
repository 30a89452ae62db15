namespace Hearthline.Services;

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    bool IsSupported { get; }

    void LightTap();
}

/// <summary>A desktop has nothing to vibrate.</summary>
internal sealed class NoHaptics : IHaptics
{
    public bool IsSupported => false;

    public void LightTap() { }
}
