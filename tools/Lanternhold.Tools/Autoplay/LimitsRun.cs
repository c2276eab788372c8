namespace Lanternhold.Tools.Autoplay;

/// <summary>The last wave against a guild at its limits and against a level-60 one.</summary>
static class LimitsRun
{
    public static int Run(int seed, TextWriter output)
    {
        output.WriteLine(seed);
        return 0;
    }
}
