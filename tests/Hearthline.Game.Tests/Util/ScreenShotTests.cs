/*
 * Checks that ScreenShotUtil.SaveScene stops with a single logged error when the folder, file
 * name, camera or renderer is missing. Each row of the one test withholds one part, compares the
 * message in full and then searches the data folder for output. The renderer is a fake whose
 * methods throw, so a capture that gets past its checks cannot go unnoticed.
 */
using Quorvel.Util;

namespace Hearthline.Tests.Util;

/// <summary>What a capture refuses before it draws; the drawing itself is tried through the real renderer.</summary>
public sealed class ScreenShotTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(null, "shot", true, true, "[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.")]
    [InlineData("Shots", "", true, true, "[ScreenShotUtil.SaveScene] 파일 이름이 지정되지 않았습니다.")]
    [InlineData("Shots", "shot", false, true, "[ScreenShotUtil.SaveScene] 카메라가 지정되지 않았습니다.")]
    [InlineData("Shots", "shot", true, false, "[ScreenShotUtil.SaveScene] 카메라를 그릴 렌더러가 없습니다.")]
    public void AMissingPartIsLoggedAndWritesNothing(
        string? folder,
        string fileName,
        bool hasCamera,
        bool hasRenderer,
        string error
    )
    {
        Camera camera = _world.Spawn().Add(new Camera());
        // Left unset only in the row that expects the missing renderer to be reported.
        if (hasRenderer)
            _world.World.Rendering.Capture = new FailingCapture();

        // A null folder is handed on as it is, since Path.Combine would throw on null before
        // SaveScene could refuse it.
        ScreenShotUtil.SaveScene(
            folder is null ? null : Path.Combine(_world.DataFolder, folder),
            fileName,
            hasCamera ? camera : null,
            outputSize: 64
        );

        Assert.Equal([error], _world.TakeErrors().Select(entry => entry.Message));
        // Directories count as well, so creating the Shots folder before refusing would fail the
        // test.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_world.DataFolder, "*", SearchOption.AllDirectories));
    }

    /// <summary>Fails the test if the capture gets as far as drawing.</summary>
    private sealed class FailingCapture : ICameraCapture
    {
        public Texture Capture(Camera camera, int width, int height) =>
            throw new InvalidOperationException("The capture drew a camera it should have refused.");

        public byte[] EncodePng(Texture picture) => throw new InvalidOperationException("The capture encoded.");
    }
}
