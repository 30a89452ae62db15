namespace Hearthline.Tests;

/// <summary>A world with one screen canvas, and short ways to fill it and point at it.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(360f, 640f);

    protected CanvasFixture()
    {
        Root.Add(new Canvas());
        Root.SetActive(true);
    }

    protected TestWorld Game { get; } = new();
    protected RectObject Root { get; } = new("Canvas");
    protected InputState Feed => Game.World.Input;

    public void Dispose() => Game.Dispose();

    protected static RectObject Child(SceneObject parent, float width = 100f, float height = 100f) =>
        parent.AddChild(new RectObject("Child") { Size = new Vector2(width, height) });

    protected static RectObject Solid(SceneObject parent, float width = 100f, float height = 100f) =>
        Child(parent, width, height).Add(new Image { BlocksPointer = true }).Rect;

    protected void Click(Vector2 point)
    {
        Feed.Click(point);
        Game.Step(2);
    }

    /// <summary>Presses and moves over ten frames, and keeps the button down.</summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        Feed.MovePointer(from);
        Feed.SetPointerDown(true);
        for (int frame = 0; frame <= 10; frame++)
        {
            Feed.MovePointer(from + by * frame / 10f);
            Game.Step();
        }
    }

    protected void Release()
    {
        Feed.SetPointerDown(false);
        Game.Step();
    }
}
