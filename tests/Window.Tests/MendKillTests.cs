using Quorvale.Desktop;
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

/// <summary>
/// Kills the real program at each file that its start renames while it mends a damaged save: the moments at which a
/// mend can be cut short. strace stops the program at exactly that call.
/// </summary>
public sealed class MendKillTests : IDisposable
{
    // Setting the damage aside, and putting the mended save and the copy of the last good start in place.
    private const int RenamesOfAMend = 3;
    private const string Renames = "rename,renameat,renameat2";

    private static readonly Dictionary<string, object> Town = new() { ["level"] = 3, ["stamp"] = "0017" };

    private readonly VirtualDesktop desktop = new();

    private string SavePath => Path.Combine(desktop.DataPath, SaveFile.FileName);

    public void Dispose() => desktop.Dispose();

    [Theory]
    [InlineData("a damaged file")]
    [InlineData("a folder")]
    public void A_kill_at_any_step_of_a_mend_keeps_the_last_good_start_and_sets_the_damage_aside_once(string damage)
    {
        for (int kill = 1; ; kill++)
        {
            PrepareDamaged(damage);
            var killed = desktop.Start("strace", "-f", "-qq", "-o", "/dev/null",
                "-e", $"inject={Renames}:signal=KILL:when={kill}", "dotnet", RealGame.Program);
            WaitUntil(() => killed.HasExited || IsTownShown(), withinSeconds: 60);
            if (!killed.HasExited)
            {
                // The start renamed fewer files than that.
                killed.Kill(entireProcessTree: true);
                Assert.True(kill > RenamesOfAMend, $"The start renamed only {kill - 1} files.");
                return;
            }

            using var folder = new DataFolder(desktop.DataPath);
            using var save = new SaveFile(folder);
            Assert.Equal(Town, save.Load());
            Assert.True(IsDamageKept(damage), $"Killed at rename {kill}, the damage was not kept whole.");
            Assert.False(Path.Exists(SavePath + ".damaged-2"), $"Killed at rename {kill}, the damage was set aside twice.");
        }
    }

    // The copy of the last good start holds the town from the second start on.
    private void PrepareDamaged(string damage)
    {
        RealGame.Prepare(desktop, Town);
        using (var folder = new DataFolder(desktop.DataPath))
        using (new SaveFile(folder))
        {
        }

        File.Delete(SavePath);
        if (damage == "a folder") File.WriteAllText(Path.Combine(Directory.CreateDirectory(SavePath).FullName, "notes"), "kept");
        else File.WriteAllText(SavePath, "no database at all");
    }

    private bool IsTownShown()
    {
        string log = Path.Combine(desktop.DataPath, LogFile.FileName);
        return File.Exists(log) && File.ReadAllText(log).Contains(DesktopGame.FirstFrameLine, StringComparison.Ordinal);
    }

    private bool IsDamageKept(string damage)
    {
        string aside = SavePath + ".damaged-1";
        return damage == "a folder"
            ? File.Exists(Path.Combine(aside, "notes")) && File.ReadAllText(Path.Combine(aside, "notes")) == "kept"
            : File.Exists(aside) && File.ReadAllText(aside) == "no database at all";
    }
}
