using System.Collections.Concurrent;

namespace Quorvel.Util;

/// <summary>
/// Rescales a picture in place, by nearest pixel or bilinear, sharing the rows among the processors. One rescale at a
/// time: the state is shared by the threads of the one running.
/// </summary>
public static class TextureScaleUtil
{
    private static Color[] _textureColors = [];
    private static Color[] _newColors = [];
    private static Vector2 _ratio;
    private static int _orgWidth;
    private static int _targetWidth;
    private static int _finishCount;
    private static Lock? _mutex;

    // The log's listeners belong to the main thread, so the slices leave their errors here for it.
    private static readonly ConcurrentQueue<(string Message, Exception? Exception)> _errors = new();

    /// <summary>How many threads may share a rescale. Tests set it to see the rows shared out on any machine.</summary>
    internal static int ProcessorCount { get; set; } = Environment.ProcessorCount;

    /// <summary>The rows [<paramref name="start"/>, <paramref name="end"/>) of the target that one thread fills.</summary>
    public sealed class ThreadData(int start, int end)
    {
        public int start = start;
        public int end = end;
    }

    /// <summary>
    /// Gives the texture the new size, its pixels resampled from the old. Bilinear needs a source of at least 2 x 2
    /// pixels: it steps so that the last target pixel falls one source pixel short of the edge.
    /// </summary>
    public static void ChangeScale(Texture? texture, int width, int height, bool useBilinear)
    {
        if (texture is null)
        {
            Log.Error("[TextureScaleUtil.ChangeScale] 텍스쳐가 정상적이지 않습니다.");
            return;
        }
        if (width <= 0 || height <= 0)
        {
            Log.Error($"[TextureScaleUtil.ChangeScale] {(width <= 0 ? "width" : "height")} 가 정상적이지 않습니다.");
            return;
        }

        _textureColors = texture.GetPixels();
        _newColors = new Color[width * height];
        _ratio = useBilinear
            ? new Vector2(1f / (width / (float)(texture.Width - 1)), 1f / (height / (float)(texture.Height - 1)))
            : new Vector2(texture.Width / (float)width, texture.Height / (float)height);
        _orgWidth = texture.Width;
        _targetWidth = width;
        int workers = Math.Min(ProcessorCount, height);
        _finishCount = 0;
        _mutex ??= new Lock();

        Action<object?> pass = useBilinear ? BilinearScale : PointScale;
        if (workers < 2)
        {
            _finishCount = 1;
            pass(new ThreadData(0, height));
        }
        else
        {
            _finishCount = workers;
            int slice = height / workers;
            for (int i = 0; i < workers - 1; i++)
            {
                var worker = new Thread(new ParameterizedThreadStart(pass)) { IsBackground = true };
                worker.Start(new ThreadData(slice * i, slice * (i + 1)));
            }
            pass(new ThreadData(slice * (workers - 1), height));

            Log.Info("Scaleing Process Begin.");
            while (Volatile.Read(ref _finishCount) > 0)
                Thread.Sleep(1);
            Log.Info("Scaleing Process End.");
        }
        while (_errors.TryDequeue(out (string Message, Exception? Exception) error))
            Log.Error(error.Message, error.Exception);

        texture.Reinitialize(width, height);
        texture.SetPixels(_newColors);
        _textureColors = [];
        _newColors = [];
    }

    private static void BilinearScale(object? obj)
    {
        try
        {
            if (obj is not ThreadData rows)
            {
                _errors.Enqueue((obj is null ? "obj is null" : "변환 실패!", null));
                return;
            }
            for (int y = rows.start; y < rows.end; y++)
            {
                int yFloor = (int)MathF.Floor(y * _ratio.Y);
                int y1 = yFloor * _orgWidth;
                int y2 = (yFloor + 1) * _orgWidth;
                float yLerp = y * _ratio.Y - yFloor;
                int targetRow = y * _targetWidth;
                for (int x = 0; x < _targetWidth; x++)
                {
                    int xFloor = (int)MathF.Floor(x * _ratio.X);
                    float xLerp = x * _ratio.X - xFloor;
                    Color top = Color.Lerp(Source(y1, xFloor), Source(y1, xFloor + 1), xLerp);
                    Color bottom = Color.Lerp(Source(y2, xFloor), Source(y2, xFloor + 1), xLerp);
                    _newColors[targetRow + x] = Color.Lerp(top, bottom, yLerp);
                }
            }
        }
        catch (Exception exception)
        {
            // A worker's exception would end the whole game; the rows it left are clear.
            _errors.Enqueue(("[TextureScaleUtil.ChangeScale] A slice of rows failed.", exception));
        }
        finally
        {
            CountFinished();
        }
    }

    /// <summary>A source pixel; one past the source is logged and read as clear.</summary>
    private static Color Source(int rowOffset, int column)
    {
        int index = rowOffset + column;
        if (index < _textureColors.Length)
            return _textureColors[index];
        _errors.Enqueue(($"{_textureColors.Length}, {rowOffset}, {column}", null));
        return Color.Clear;
    }

    private static void PointScale(object? obj)
    {
        try
        {
            if (obj is not ThreadData rows)
                return;
            for (int y = rows.start; y < rows.end; y++)
            {
                float rowStart = (int)(_ratio.Y * y) * _orgWidth;
                int targetRow = y * _targetWidth;
                for (int x = 0; x < _targetWidth; x++)
                    _newColors[targetRow + x] = _textureColors[(int)(rowStart + _ratio.X * x)];
            }
        }
        catch (Exception exception)
        {
            // A worker's exception would end the whole game; the rows it left are clear.
            _errors.Enqueue(("[TextureScaleUtil.ChangeScale] A slice of rows failed.", exception));
        }
        finally
        {
            CountFinished();
        }
    }

    private static void CountFinished()
    {
        lock (_mutex!)
            _finishCount--;
    }
}
