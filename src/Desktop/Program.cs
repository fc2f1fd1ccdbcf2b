namespace Chairside.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        Console.WriteLine("Chairside: the desktop window is not built yet.");
        return 0;
    }
}
