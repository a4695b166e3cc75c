namespace Highwire;

public static class Program
{
    public static int Main(string[] args)
    {
        System.Console.Error.WriteLine("Highwire: the window is not wired up yet.");
        return args.Length == 0 ? 1 : 1;
    }
}
