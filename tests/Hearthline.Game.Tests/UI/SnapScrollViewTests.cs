/*
 * Pins where SnapScrollView places its cards and how it settles on one after a drag or a GoItemPos
 * call. Build makes the canvas, row and view and hooks the view's events to _heard, so a test can
 * check which events came and in what order. Tests then move the pointer through Feed or call the
 * view, step _game, and compare the position, the index and _heard. xUnit creates a new instance
 * for each case, so the world and the list start fresh.
 */
using Quorvel.UI;

namespace Hearthline.Tests;

/// <summary>
/// A 500 wide window on four cards 300 wide, 20 apart, with 100 of margin at each end so that every card can stand
/// in the middle: the cards stand in the middle at 0, 1/3, 2/3 and 1. Drags come through the pointer.
/// </summary>
public sealed class SnapScrollViewTests : IDisposable
{
    /// <summary>
    /// In the standard list the content is 100 + 4 * 300 + 3 * 20 + 100 = 1460 wide, which leaves
    /// 960 to scroll in a 500 window. One card is 320 further on, hence the steps of a third.
    /// </summary>
    private const float CardWidth = 300f;
    private static readonly Vector2 Middle = new(360f, 640f);

    private readonly TestWorld _game = new();
    private readonly List<string> _heard = [];

    private InputState Feed => _game.World.Input;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A card is 320 wide with its gap. Held still before release, a drag of 100 is under half a
    /// card and falls back to 0, and one of 200 goes on to 1. Released while moving, the same 200
    /// is flung on to card 2, and 900 ends at the last card.
    /// </summary>
    [Theory]
    [InlineData(-100f, 30, 0.3f, 0)]
    [InlineData(-200f, 30, 0.3f, 1)]
    [InlineData(-200f, 30, 0f, 1)]
    [InlineData(-200f, 0, 0.3f, 2)]
    [InlineData(-900f, 0, 0.3f, 3)]
    public void A_release_glides_to_the_nearest_card_at_once_or_when_the_fling_runs_out(
        float dragBy,
        int heldStillFrames,
        float snapSeconds,
        int card
    )
    {
        SnapScrollView view = Standard(snapSeconds);
        Drag(dragBy, heldStillFrames);
        Feed.SetPointerDown(false);
        _game.Step();
        // Read after a single step, before the wait below, to tell a snap without duration from a
        // glide.
        bool gotThereAtOnce = _heard.Contains("ended");

        _game.RunUntil(() => _heard.Contains("ended"), timeoutSeconds: 5f);
        // A further second would bring out any late movement or repeated event.
        _game.Run(1f);
        Assert.Equal(card, view.ItemIndex);
        Assert.Equal(view.ItemNormals[card], view.HorizontalPosition, tolerance: 1e-4f);
        // Falling back to the card it started from raises no change of index.
        Assert.Equal(card == 0 ? ["begin", "ended"] : ["begin", $"card {card}", "ended"], _heard);
        Assert.Equal(snapSeconds <= 0f, gotThereAtOnce);
    }

    [Fact]
    public void A_locked_list_does_not_move_under_a_drag()
    {
        SnapScrollView view = Standard();
        view.DragLock = true;
        // Without the lock this same drag ends on card 2.
        Drag(-200f, heldStillFrames: 0);
        Feed.SetPointerDown(false);
        _game.Run(1f);
        Assert.Equal((0f, 0), (view.HorizontalPosition, view.ItemIndex));
        Assert.Empty(_heard);
    }

    [Fact]
    public void Moves_by_code_reach_their_card_at_once_or_in_a_quarter_second_and_ignore_other_indexes()
    {
        SnapScrollView view = Standard();
        view.GoItemPos(2, immediate: true);
        // No frame has been stepped, so an immediate move takes effect inside the call.
        Assert.Equal((2f / 3f, 2), (view.HorizontalPosition, view.ItemIndex));

        view.GoItemPos(2, immediate: false);
        _game.Run(0.5f);
        view.GoItemPos(1, immediate: false);
        _game.Step(6);
        // Six frames are 0.1 of the 0.25 seconds, so the list is between the cards, and the index
        // still names the card it left.
        Assert.InRange(view.HorizontalPosition, 1f / 3f + 0.01f, 2f / 3f - 0.01f);
        Assert.Equal(2, view.ItemIndex);
        // Sixteen frames in all, just past the fifteen that a quarter second takes.
        _game.Step(10);
        Assert.Equal((1f / 3f, 1), (view.HorizontalPosition, view.ItemIndex));

        view.GoItemPos(-1, immediate: true);
        view.GoItemPos(4, immediate: false);
        _game.Run(1f);
        Assert.Equal((1f / 3f, 1), (view.HorizontalPosition, view.ItemIndex));
        // Moves by code raise neither begin nor ended, and the second move to card 2 was not
        // reported because the index did not change.
        Assert.Equal(["card 2", "card 1"], _heard);
    }

    /// <summary>
    /// The places are card offsets over the scroll range, capped at 1. In the second row the
    /// content is 940 wide and the range 440: the cards lie at 0, 320 and 640, giving 0, 320/440
    /// and 1. In the third row 420 fits into 500, so nothing scrolls and one place is left.
    /// </summary>
    [Theory]
    [InlineData(1000f, 600f, 3, 40f, 200f, new[] { 0f, 0.5f, 1f })]
    [InlineData(500f, 300f, 3, 20f, 0f, new[] { 0f, 320f / 440f, 1f })]
    [InlineData(500f, 200f, 2, 20f, 0f, new[] { 0f })]
    public void Each_card_has_a_place_up_to_the_right_end(
        float viewportWidth,
        float cardWidth,
        int cards,
        float spacing,
        float margin,
        float[] places
    )
    {
        SnapScrollView view = Build(viewportWidth, cards, spacing, margin, cardWidth: cardWidth);
        // The count is of places and not of cards. It is checked first because Zip would silently
        // stop at the shorter list.
        Assert.Equal(places.Length, view.TotalItemCount);
        foreach ((float expected, float place) in places.Zip(view.ItemNormals))
            Assert.Equal(expected, place, tolerance: 1e-5f);
    }

    private SnapScrollView Standard(float snapSeconds = 0.3f) =>
        Build(viewportWidth: 500f, cards: 4, spacing: 20f, margin: 100f, snapSeconds);

    private SnapScrollView Build(
        float viewportWidth,
        int cards,
        float spacing,
        float margin,
        float snapSeconds = 0.3f,
        float cardWidth = CardWidth
    )
    {
        var canvas = new RectObject("Canvas");
        canvas.Add(new Canvas());
        var viewport = canvas.AddChild(new RectObject("Viewport") { Size = new Vector2(viewportWidth, 200f) });
        // Anchored at the left with no width of its own; the row's FitWidth gives it the width of
        // its cards.
        var content = viewport.AddChild(
            new RectObject("Content")
            {
                AnchorMin = Anchor.Left,
                AnchorMax = Anchor.Left,
                Pivot = Anchor.Left,
                Size = new Vector2(0f, 200f),
            }
        );
        RowLayout row = content.Add(
            new RowLayout
            {
                Spacing = spacing,
                Padding = new Insets(margin, 0f),
                FitWidth = true,
            }
        );
        for (int i = 0; i < cards; i++)
        {
            RectObject card = content.AddChild(new RectObject($"Card {i}") { Size = new Vector2(cardWidth, 200f) });
            card.Add(new Image { BlocksPointer = true });
        }

        SnapScrollView view = viewport.Add(
            new SnapScrollView
            {
                Viewport = viewport,
                Content = content,
                HLG_Contents = row,
                Horizontal = true,
                Vertical = false,
                _snapLimitDuration = snapSeconds,
            }
        );
        // Hooked before the view is activated and set up, so an event raised by the setup would be
        // heard as well.
        view.OnBeginScrollEvent += () => _heard.Add("begin");
        view.OnEndedScrollEvent += () => _heard.Add("ended");
        view.OnChangeItemIndexEvent += index => _heard.Add($"card {index}");
        canvas.SetActive(true);
        view.Init();
        view.ResetItemNormals();
        return view;
    }

    /// <summary>Presses on the middle and moves sideways over ten frames; then holds still, still pressed.</summary>
    private void Drag(float by, int heldStillFrames)
    {
        Feed.MovePointer(Middle);
        Feed.SetPointerDown(true);
        for (int frame = 0; frame <= 10; frame++)
        {
            Feed.MovePointer(Middle + new Vector2(by * frame / 10f, 0f));
            _game.Step();
        }
        // Holding still lets the drag's speed die away; with zero frames the release comes
        // straight after movement and flings the list.
        _game.Step(heldStillFrames);
    }
}
