using Quillbrook.Engine.Storage;
using Quillbrook.SettingsProbe;

// Keeps writing generations of settings until it is killed. Prints "open <source> <counter>" once,
// then "commit <counter>" each time everything up to that counter is on disk. Ends by itself when its
// standard input closes, so a test run that dies does not leave it writing forever.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Quillbrook.SettingsProbe <settings folder>");
    return 2;
}

using var store = new FileSettingsStore(args[0]);
var (counter, problem) = store.Source == SettingsSource.New ? (0, null) : ProbeGeneration.Read(store);
if (problem != null)
{
    Console.Error.WriteLine($"the stored generation is not whole: {problem}");
    return 1;
}
Console.WriteLine($"open {store.Source} {counter}");

new Thread(() =>
{
    while (Console.In.Read() >= 0)
    {
    }
    Environment.Exit(3);
}) { IsBackground = true }.Start();

var random = new Random();
while (true)
{
    // Several generations per flush, so the saver also gets bursts to coalesce. The pauses stretch a
    // generation past the saver's settle time, so saves start in the middle of one and only the
    // batch keeps its keys together.
    for (var burst = random.Next(1, 6); burst > 0; burst--)
    {
        counter++;
        using (store.BeginBatch()) ProbeGeneration.Write(store, counter, () => Thread.Sleep(random.Next(0, 3)));
    }
    if (!store.Flush())
    {
        Console.Error.WriteLine("saving failed");
        return 1;
    }
    Console.WriteLine($"commit {counter}");
}
