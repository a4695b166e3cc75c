using System;
using System.Diagnostics;
using System.IO;
using Engine.Storage;

namespace Playtest.Bench;

/// <summary>
/// Kills a saving process at random moments and checks each time that the profile still loads and holds the last
/// save that was reported complete (or the one in flight, if it landed).
/// </summary>
public static class SaveKillTest
{
    private const string CounterKey = "Counter";
    private const int Filler = 300;

    public static int Run(int kills, int seed)
    {
        var random = new Random(seed);
        string folder = Path.Combine(Path.GetTempPath(), "highwire-savekill-" + Guid.NewGuid().ToString("N")[..8]);
        int failures = 0;
        for (int i = 0; i < kills; i++)
        {
            int lastDone = KillDuringSaves(folder, random.Next(20, 250));
            string? fault = Check(folder, lastDone);
            if (fault != null)
            {
                failures++;
                Console.WriteLine("kill " + (i + 1) + ": " + fault);
            }
        }
        Console.WriteLine((kills - failures) + " of " + kills + " kills left a whole profile with the last save");
        TryDelete(folder);
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The child side: saves a growing counter with a profile's worth of other values, for ever.</summary>
    public static int SaveLoop(string folder)
    {
        var store = new PreferenceStore(folder);
        int counter = store.GetInt(CounterKey);
        while (true)
        {
            counter++;
            store.SetInt(CounterKey, counter);
            for (int k = 0; k < Filler; k++)
                store.SetString("Value" + k, "{\"$content\":" + (counter * 31 + k) + ",\"$type\":\"System.Int32\"}");
            store.Flush();
            Console.WriteLine(counter);
        }
    }

    // Starts the saving child, lets it run for a while, kills it, and gives the last counter it said was saved.
    private static int KillDuringSaves(string folder, int milliseconds)
    {
        var psi = Scenarios.ScenarioRunner.Self();
        psi.ArgumentList.Add("save-loop");
        psi.ArgumentList.Add(folder);
        psi.RedirectStandardOutput = true;
        psi.UseShellExecute = false;
        using Process p = Process.Start(psi)!;
        int last = -1;
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null && int.TryParse(e.Data, out int n))
                last = n;
        };
        p.BeginOutputReadLine();
        // Wait for its first report, so that every kill lands among saves rather than at start-up.
        var watch = Stopwatch.StartNew();
        while (System.Threading.Volatile.Read(ref last) < 0 && watch.ElapsedMilliseconds < 20000)
            System.Threading.Thread.Sleep(2);
        System.Threading.Thread.Sleep(milliseconds);
        p.Kill(true);
        p.WaitForExit();
        return System.Threading.Volatile.Read(ref last);
    }

    private static string? Check(string folder, int lastDone)
    {
        string[] damaged = Directory.GetFiles(folder, PreferenceStore.FileName + ".damaged-*");
        if (damaged.Length > 0)
            return "the profile was damaged and set aside";
        int counter = new PreferenceStore(folder).GetInt(CounterKey);
        return counter == lastDone || counter == lastDone + 1
            ? null
            : "the profile holds save " + counter + " after save " + lastDone + " was reported";
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException) { }
    }
}
