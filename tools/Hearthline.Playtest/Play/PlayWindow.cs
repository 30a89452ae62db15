using Hearthline.Desktop;

namespace Hearthline.Playtest;

/// <summary>
/// A play run drawn in a window of a phone held upright, one frame in so many, so that what it reports of memory takes
/// in the renderer, the driver and every restaurant's meshes and pictures on the graphics side.
/// </summary>
public sealed class PlayWindow : IDisposable
{
    private readonly Photographer _photographer = new(
        profile: null,
        windowWidth: BenchRun.WindowWidth,
        windowHeight: BenchRun.WindowHeight
    );

    private readonly int _every;
    private int _frame;

    /// <param name="every">Draws one frame in this many; 1 draws them all.</param>
    public PlayWindow(int every)
    {
        _every = every;
        _photographer.Window.Show();
    }

    public void Frame(World world)
    {
        if (_frame++ % _every != 0)
            return;
        _photographer.Renderer.Draw(world, BenchRun.WindowWidth, BenchRun.WindowHeight);
        _photographer.Window.Present(_photographer.Renderer);
    }

    public void Dispose() => _photographer.Dispose();
}
