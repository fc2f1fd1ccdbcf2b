namespace PlatformBench;

/// <summary>One benchmark; it prints its figures as name=value lines.</summary>
interface IBenchmark
{
    /// <summary>The name given on the command line to run only this one.</summary>
    string Name { get; }

    void Run(TextWriter output);
}
