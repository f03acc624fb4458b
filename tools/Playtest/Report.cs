namespace Playtest;

/// <summary>Prints results as <c>name: value</c> lines, the same in every culture.</summary>
internal static class Report
{
    public static void Line(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    public static void Line(string name, string value) => Console.WriteLine($"{name}: {value}");
}
