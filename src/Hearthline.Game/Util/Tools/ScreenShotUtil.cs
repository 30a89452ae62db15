namespace Quorvel.Util;

/// <summary>Saves what a camera sees as a square PNG file.</summary>
public static class ScreenShotUtil
{
    /// <summary>Below this size the picture is resampled once more, which softens its edges.</summary>
    private const int SmoothingBelow = 1024;

    private const string Extension = ".png";

    public enum EOutputPostProcessing
    {
        None,
        ChangeScale,
    }

    /// <summary>
    /// Draws the camera into a square picture of <paramref name="outputSize"/> pixels (a camera that draws into a sprite
    /// gives the sprite's picture, cut to that square) and writes it to <paramref name="folder"/>, replacing any file of
    /// that name. The camera's own target stays as it was. Every failure is logged, and writes nothing.
    /// </summary>
    /// <param name="fileName">".png" is added unless the name has it.</param>
    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error("[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.");
            return;
        }
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[ScreenShotUtil.SaveScene] 파일 이름이 지정되지 않았습니다.");
            return;
        }
        if (camera is null)
        {
            Log.Error("[ScreenShotUtil.SaveScene] 카메라가 지정되지 않았습니다.");
            return;
        }
        if (outputSize < 1)
        {
            Log.Error($"[ScreenShotUtil.SaveScene] 크기가 정상적이지 않습니다: {outputSize}");
            return;
        }
        if (World.Current.Rendering.Capture is not { } renderer)
        {
            Log.Error("[ScreenShotUtil.SaveScene] 카메라를 그릴 렌더러가 없습니다.");
            return;
        }

        if (folder.EndsWith('/'))
            folder = folder[..^1];
        if (!fileName.Contains(Extension, StringComparison.Ordinal))
            fileName += Extension;
        string path = folder + "/" + fileName;

        Texture picture = Square(renderer.Capture(camera, outputSize, outputSize), outputSize);
        if (outputSize < SmoothingBelow)
            TextureScaleUtil.ChangeScale(picture, outputSize, outputSize, useBilinear: true);

        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, renderer.EncodePng(picture));
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"[ScreenShotUtil.SaveScene] {path}", exception);
            return;
        }
        Log.Info("<color=#00ff55>화면 저장을 완료했습니다.</color>\n" + path);
    }

    /// <summary>The bottom-left square of a picture; what lies beyond a smaller one is clear.</summary>
    private static Texture Square(Texture source, int size)
    {
        if (source.Width == size && source.Height == size)
            return source;
        var square = new Texture(size, size);
        for (int y = 0; y < Math.Min(size, source.Height); y++)
        {
            for (int x = 0; x < Math.Min(size, source.Width); x++)
                square.SetPixel(x, y, source.GetPixel(x, y));
        }
        return square;
    }
}
