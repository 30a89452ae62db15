/*
 * Plays the built game on a virtual desktop, sends it input or signals from outside, and judges it
 * by screenshots, exit code and printed text. TestDesktop owns the display and the data folder,
 * and GameProcess the running game. Tests of the picture poll through Look, which takes a fresh
 * screenshot for each check; tests of refusals wait for the process to end and go through
 * AssertRefused.
 */
using SkiaSharp;

namespace Hearthline.Desktop.Tests;

/// <summary>The real executable in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>Far more than idle animation changes, and less than a step of the camera does.</summary>
    private const int ManyPixels = 60_000;

    private static readonly SKColor LoadingBackdrop = new(0x33, 0x24, 0x2B);

    private readonly TestDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Theory]
    [InlineData("keydown s")]
    [InlineData("mousemove 640 600 mousedown 1 mousemove 640 750")]
    public void RealInputMovesThePicture(string input)
    {
        using GameProcess game = _desktop.StartGame(out string window);
        // The pointer starts where the drag begins, and the window needs the focus to receive the
        // key.
        _desktop.Send($"mousemove 640 600 windowfocus {window}");
        // The order of the waits matters. A window still black would also pass as not loading, and
        // a picture taken before things settle would differ from later ones without any input.
        game.WaitUntil(() => IsDrawn(640, 600), "the first frame is drawn");
        game.WaitUntil(() => !IsLoading(), "the loading screen has gone");
        game.WaitUntil(IsSteady, "the picture has settled");
        using SKBitmap before = _desktop.Screenshot();

        _desktop.Send(input);

        game.WaitUntil(() => Look(now => PictureDifference.Count(before, now) > ManyPixels), "the picture changes");
    }

    [Fact]
    public void AWideWindowKeepsThePictureBetweenBars()
    {
        using GameProcess game = _desktop.StartGame(out string window);

        _desktop.Send($"windowmove {window} 0 0 windowsize {window} 1000 640");

        // 9:16 at that height is 360 wide, from 320 to 680.
        game.WaitUntil(
            () =>
                IsDrawn(10, 320)
                && Look(now => IsBar(now, 319) && !IsBar(now, 320) && !IsBar(now, 679) && IsBar(now, 680)),
            "the bars appear"
        );

        // A column is bar when all its 640 rows have the colour at (10, 320), a point well inside
        // the left bar. Checking columns 319 and 320, then 679 and 680, pins both edges to the
        // pixel.
        static bool IsBar(SKBitmap picture, int x) =>
            Enumerable.Range(0, 640).All(y => picture.GetPixel(x, y) == picture.GetPixel(10, 320));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalEndsTheGameCleanlyAndASecondCopyIsRefused(string signal)
    {
        using GameProcess game = _desktop.StartGame(out _);
        // Shares the data folder with the game that is still running, which is what gets it
        // refused.
        using var second = new GameProcess(_desktop.Display, ["--data", _desktop.DataFolder]);
        AssertRefused(second, "already running");

        GameProcess.RunTool("sh", null, "-c", $"kill -{signal} {game.Id}");

        // Ending by a signal counts as success: exit code 0 and nothing printed on either stream.
        Assert.Equal((0, "", ""), game.WaitForExit());
    }

    /// <summary>
    /// The columns are an environment variable, its value, the arguments and a part of the expected
    /// message. The path under /dev/null cannot be created because /dev/null is no folder.
    /// </summary>
    [Theory]
    [InlineData("", "", "--wings", "--wings")]
    [InlineData("", "", "--data /dev/null/saves", "cannot be written")]
    [InlineData("DISPLAY", "", "", "needs a display")]
    [InlineData("DISPLAY", ":4242", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "", "OpenGL 3.3")]
    public void ABadConditionGivesOneClearLine(string variable, string value, string arguments, string expected)
    {
        // Empty arguments stand for the usual data folder, and an empty variable name leaves the
        // environment alone. A named variable is passed on even when its value is empty.
        using var game = new GameProcess(
            _desktop.Display,
            arguments == "" ? ["--data", _desktop.DataFolder] : arguments.Split(' '),
            variable == "" ? [] : [(variable, value)]
        );

        AssertRefused(game, expected);
    }

    [Theory]
    [InlineData("--help", "--data <DIR>")]
    [InlineData("--version", @"^\d+\.\d+\.0\s*$")]
    public void QuestionsAreAnsweredWithoutADisplay(string option, string pattern)
    {
        using var game = new GameProcess(display: null, [option]);

        (int code, string output, _) = game.WaitForExit();

        Assert.Equal(0, code);
        Assert.Matches(pattern, output);
    }

    /// <summary>
    /// Joins both streams, so the message may come on either, but it must be one single line. The
    /// exit code has to be 1 or 2.
    /// </summary>
    private static void AssertRefused(GameProcess game, string expected)
    {
        (int code, string output, string errors) = game.WaitForExit();
        Assert.Contains(expected, Assert.Single((output + errors).TrimEnd().Split('\n')));
        Assert.InRange(code, 1, 2);
    }

    /// <summary>
    /// An unpainted spot is black, so any difference from black counts as drawn.
    /// </summary>
    private bool IsDrawn(int x, int y) =>
        Look(now => PictureDifference.Between(now.GetPixel(x, y), SKColors.Black) > 0);

    /// <summary>The logo's backdrop and the foot of the title are of one colour.</summary>
    private bool IsLoading() =>
        Look(now => PictureDifference.Between(now.GetPixel(640, now.Height * 5 / 6), LoadingBackdrop) < 8);

    /// <summary>
    /// Compares two screenshots taken one after the other. Fewer than 15,000 changed pixels is calm
    /// enough, a quarter of what counts as a moved picture.
    /// </summary>
    private bool IsSteady() => Look(first => Look(second => PictureDifference.Count(first, second) < ManyPixels / 4));

    /// <summary>
    /// The bitmap is disposed of when the check returns, so a check must not keep it.
    /// </summary>
    private bool Look(Func<SKBitmap, bool> check)
    {
        using SKBitmap picture = _desktop.Screenshot();
        return check(picture);
    }
}
