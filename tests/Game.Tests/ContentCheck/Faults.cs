namespace Quorvale.Tests;

/// <summary>Fails a check and names every offender in full, which an assertion on a collection would not.</summary>
internal static class Faults
{
    public static void None(IEnumerable<string> offenders)
    {
        string report = string.Join('\n', offenders.Distinct());
        Assert.True(report.Length == 0, report);
    }
}
