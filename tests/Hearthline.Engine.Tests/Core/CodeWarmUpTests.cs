using System.Runtime.InteropServices;

namespace Hearthline.Tests;

public sealed class CodeWarmUpTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_method_with_a_body_is_compiled_and_none_of_them_runs()
    {
        var warmUp = new CodeWarmUp(() => [typeof(Plain), typeof(Shape), typeof(Box<>), typeof(Native), typeof(Call)]);
        warmUp.Finish();
        warmUp.ReportIfDone();

        // Plain: its static constructor, constructor, instance and static method. Shape: its constructor and Twice.
        // Not the generic method, the abstract one, the generic type's, the native one nor the delegate's.
        Assert.Equal(6, warmUp.Compiled);
        Assert.Equal(0, Ran.Count);
        Assert.Contains(
            _test.Logged,
            entry => entry.Message.StartsWith("Compiled 6 methods", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void The_closed_generic_types_that_code_names_are_compiled_once_each()
    {
        var warmUp = new CodeWarmUp(() => [typeof(Holder), typeof(Box<>)]);
        warmUp.Finish();

        // Holder: its constructor and Count. Box<int> from a field and a parameter, Box<long> from the element of a
        // local array: each its constructor and Held.
        Assert.Equal(6, warmUp.Compiled);
        Assert.Equal(0, Ran.Count);
    }

    [Fact]
    public void A_failure_is_logged_as_an_error_once()
    {
        var warmUp = new CodeWarmUp(() => throw new TypeLoadException("A part of the game is missing."));
        warmUp.Finish();
        warmUp.ReportIfDone();
        warmUp.ReportIfDone();

        LogEntry failure = Assert.Single(_test.TakeErrors());
        Assert.IsType<TypeLoadException>(failure.Exception);
    }

    private static class Ran
    {
        public static int Count;
    }

    private sealed class Plain
    {
        static Plain() => Ran.Count++;

        public Plain() => Ran.Count++;

        public int Instance() => Ran.Count++;

        public static int Static() => Ran.Count++;

        public T? Generic<T>() => default;
    }

    private abstract class Shape
    {
        public abstract int Area();

        public int Twice() => Area() * 2;
    }

    private sealed class Box<T>
    {
        public T? Held() => default;
    }

    private sealed class Holder
    {
        private readonly Box<int> _held = new();

        public int Count(Box<int> other)
        {
            Box<long>[] boxes = [new(), new()];
            Ran.Count++;
            return boxes.Length + (other == _held ? 1 : 0) + boxes[1].Held().GetHashCode();
        }
    }

    private static class Native
    {
        [DllImport("no-such-library")]
        public static extern int Missing();
    }

    private delegate int Call();
}
