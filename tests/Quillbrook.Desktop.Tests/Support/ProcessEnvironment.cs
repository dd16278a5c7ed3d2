using System.Runtime.InteropServices;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>
/// The environment native libraries read. .NET keeps its own copy, so a variable changed with
/// <see cref="Environment.SetEnvironmentVariable(string, string)"/> is not seen by them; this one is.
/// </summary>
internal static partial class ProcessEnvironment
{
    /// <summary>Sets <paramref name="name"/> for native code only.</summary>
    public static void Set(string name, string value)
    {
        if (setenv(name, value, 1) != 0) throw new InvalidOperationException($"{name} could not be set");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
