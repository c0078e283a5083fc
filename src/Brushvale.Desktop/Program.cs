namespace Brushvale.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("Brushvale desktop host is not built yet.");
        return 0;
    }
}
