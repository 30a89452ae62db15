namespace Hearthline.Content;

/// <summary>The demo's stick and popup.</summary>
internal sealed class DemoScreen
{
    public DemoScreen(SceneObject root)
    {
        RectObject canvas = root.AddChild(new RectObject("Canvas"));
        canvas.Add(new Canvas());
        RectObject area = canvas.AddChild(new RectObject("Stick")).Fill();
        RectObject ring = area.AddChild(new RectObject("Base"));
        Stick = area.Add(new Joystick { Base = ring, Knob = ring.AddChild(new RectObject("Knob")) });
    }

    public Joystick Stick { get; }

    public void OpenPopup() { }
}
