using System.Diagnostics;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>Runs the program in a process of its own, for runs that must not share this one's state.</summary>
internal static class ProgramProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Runs the program with <paramref name="args"/> and the extra <paramref name="environment"/>; returns its exit code and what it wrote to standard error.</summary>
    public static (int Code, string Error) Run(string[] args, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"the program did not end within {Patience.TotalMinutes} minutes");
        }
        output.Wait();
        return (process.ExitCode, error.Result);
    }
}
