using System;
using System.Collections.Generic;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Engine.Scenes;

namespace Game.UI.Performance;

/// <summary>
/// Times rounds of text matching on the main thread (with the heavier rewriting handed to worker tasks that nothing
/// waits for); every millisecond a round takes costs two points.
/// </summary>
public sealed class CPUTest : PerformanceTest
{
    public const float point = 0.27f;
    public const float MaxLeadTime = 50f;

    private double s;
    public int count = 100;
    private DateTime time;
    private double t;
    private double absLeadTime;
    private double minLeadTime;
    private double maxLeadTime;
    private bool isInit;
    private float timer;
    private readonly List<double> results = new();

    /// <summary>The text the rounds work on. The game's own: a fixed-seed sequence in lines under headers.</summary>
    public string Sample = MakeSample(1, 6000);

    private static readonly Regex Lines = new(">.*\n|\n", RegexOptions.Compiled);

    public override void Init()
    {
        t = 0;
        absLeadTime = 0;
        minLeadTime = 10000;
        maxLeadTime = 0;
        s = 0;
        isInit = true;
        timer = DetectingTime;
    }

    protected override void OnStep()
    {
        if (IsEnd || !isInit)
            return;
        time = DateTime.Now;
        int rounds = (int)(count * point);
        for (int i = 0; i < rounds; i++)
        {
            string text = Lines.Replace(Sample, "");
            Task.Run(() => Rewrite(text));
            Variants.variantsCopy();
        }
        t = (DateTime.Now - time).TotalMilliseconds;
        results.Add(t);
        if (absLeadTime <= 0)
            absLeadTime = t;
        maxLeadTime = Math.Max(maxLeadTime, t);
        minLeadTime = Math.Min(minLeadTime, t);
        double sum = 0;
        foreach (double r in results)
            sum += r;
        absLeadTime = sum / results.Count;
        Timer();
    }

    public void Timer()
    {
        timer -= Time.DeltaTime;
        if (timer > 0f)
            return;
        isInit = false;
        EndTesting();
    }

    public override void EndTesting()
    {
        Result = (float)(100 - absLeadTime * 2);
        Log.Info("CPU test: " + Result);
        CallEndTestingEvent(Result, this);
        t = s;
    }

    private static int Rewrite(string text)
    {
        text = Regex.Replace(text, "tHa[Nt]", "<4>");
        text = Regex.Replace(text, "aND|caN|Ha[DS]|WaS", "<3>");
        text = Regex.Replace(text, "a[NSt]|BY", "<2>");
        text = Regex.Replace(text, "<[^>]*>", "|");
        text = Regex.Replace(text, "\\|[^|][^|]*\\|", "-");
        return text.Length;
    }

    /// <summary>A sequence of the four letters in lines of 60 under two headers, from a fixed seed.</summary>
    public static string MakeSample(int seed, int letters)
    {
        var random = new Random(seed);
        var b = new StringBuilder(letters + letters / 60 + 64);
        b.Append(">ONE sample\n");
        const string Alphabet = "acgt";
        for (int i = 0; i < letters; i++)
        {
            if (i == letters / 2)
                b.Append("\n>TWO sample\n");
            b.Append(Alphabet[random.Next(4)]);
            if (i % 60 == 59)
                b.Append('\n');
        }
        b.Append('\n');
        return b.ToString();
    }
}
