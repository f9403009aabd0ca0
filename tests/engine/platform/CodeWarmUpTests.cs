using System.Runtime.InteropServices;

namespace Pindora.Tests;

public class CodeWarmUpTests
{
    [Fact]
    public void Every_method_with_a_body_is_compiled_ahead_and_the_rest_are_passed_over()
    {
        long before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);

        // Only Sum, Twice and the two constructors have one compiled form each: not the abstract method, the native call, the
        // open generic method or the generic type's members.
        Assert.Equal(4, CodeWarmUp.Compile([typeof(Fixture), typeof(Shape), typeof(Boxed<>)]));
        Assert.True(System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before >= 2);

        // Compiled already: nothing is compiled at the first call.
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(6, new Fixture().Twice(Fixture.Sum(1, 2)));
        Assert.Equal(compiled, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    [Fact]
    public void Compiling_on_the_worker_runs_no_class_constructor()
    {
        // Static fields of the game's classes may hold what only the main thread can make, such as graphics resources.
        var worker = new Thread(() => CodeWarmUp.Compile([typeof(Reader)]));
        worker.Start();
        worker.Join();
        Assert.Equal(0, initialisedOn);
        Assert.Equal(8, Reader.Read());
        Assert.Equal(Environment.CurrentManagedThreadId, initialisedOn);
    }

    // Outside the class that it watches, so that reading it does not start that class.
    private static int initialisedOn;

    private static class Initialised
    {
        public static readonly int Value = Mark();

        private static int Mark()
        {
            initialisedOn = Environment.CurrentManagedThreadId;
            return 7;
        }
    }

    private static class Reader
    {
        public static int Read() => Initialised.Value + 1;
    }

    private sealed class Fixture
    {
        public static int Sum(int a, int b) => a + b;

        public int Twice(int value) => value * 2;

        public static T Same<T>(T value) => value;

#pragma warning disable SYSLIB1054 // a plain native call is what is passed over
        [DllImport("libc", EntryPoint = "getpid")]
        internal static extern int ProcessId();
#pragma warning restore SYSLIB1054
    }

    private abstract class Shape
    {
        public abstract double Area();
    }

    private sealed class Boxed<T>(T value)
    {
        public T Value => value;
    }
}
