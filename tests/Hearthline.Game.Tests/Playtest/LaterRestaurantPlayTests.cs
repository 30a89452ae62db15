namespace Hearthline.Tests;

/// <summary>
/// The restaurants whose floor plans were hardest to walk, each played alone: the beach stand, the harbour shop and
/// the mountain lodge. The autoplayer walks every room, reaches every station it pays for and finishes each within
/// the later restaurants' pacing, at full speed and at 20 frames a second.
/// </summary>
public sealed class LaterRestaurantPlayTests
{
    [Theory]
    // stage, seed, frames a second
    [InlineData(4, 2, 60)]
    [InlineData(4, 1, 20)]
    [InlineData(5, 3, 60)]
    [InlineData(5, 1, 20)]
    [InlineData(6, 3, 60)]
    [InlineData(6, 1, 20)]
    public void The_autoplayer_finishes_the_restaurant_within_its_pacing(int stage, int seed, int fps) =>
        LaterRestaurantPlay.Finish(stage, seed, fps);
}
