namespace Playtest;

public static class Program
{
    public static int Main(string[] args)
    {
        System.Console.Error.WriteLine("Playtest: no scenarios yet.");
        return args.Length == 0 ? 1 : 1;
    }
}
