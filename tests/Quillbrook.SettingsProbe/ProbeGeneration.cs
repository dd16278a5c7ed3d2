using System.Globalization;
using Quillbrook.Engine.Storage;

namespace Quillbrook.SettingsProbe;

/// <summary>
/// One generation of the probe's keys: a counter and three values derived from it. A saved state
/// that mixes two generations, or is missing a key, shows a save that was not whole.
/// </summary>
public static class ProbeGeneration
{
    public const string CounterKey = "probe.counter";
    public const string TextKey = "probe.text";
    public const string HalfKey = "probe.half";
    public const string TailKey = "probe.tail";

    // The tail's length changes with the counter, so consecutive files differ in size and a torn
    // or truncated write could not pass as a whole one.
    private const int TailCycle = 997;

    /// <summary>Writes generation <paramref name="counter"/>, calling <paramref name="between"/> between two keys.</summary>
    public static void Write(ISettingsStore store, int counter, Action between)
    {
        store.SetInt(CounterKey, counter);
        between();
        store.SetString(TextKey, counter.ToString(CultureInfo.InvariantCulture));
        between();
        store.SetFloat(HalfKey, counter / 2f);
        between();
        store.SetString(TailKey, Tail(counter));
    }

    /// <summary>The stored counter, and a description of what disagrees with it (null when all agree).</summary>
    public static (int Counter, string? Problem) Read(ISettingsStore store)
    {
        var counter = store.GetInt(CounterKey, -1);
        if (counter < 0) return (counter, "the counter is missing");
        if (store.GetString(TextKey) != counter.ToString(CultureInfo.InvariantCulture))
            return (counter, $"text \"{store.GetString(TextKey)}\" does not match counter {counter}");
        if (store.GetFloat(HalfKey, -1f) != counter / 2f)
            return (counter, $"half {store.GetFloat(HalfKey, -1f)} does not match counter {counter}");
        if (store.GetString(TailKey) != Tail(counter))
            return (counter, $"tail of length {store.GetString(TailKey).Length} does not match counter {counter}");
        return (counter, null);
    }

    private static string Tail(int counter) => new('q', counter % TailCycle);
}
