/*
 * Climbs from the program's own folder to the nearest one holding the solution file and joins the
 * relative path to it, without checking that the result exists.
 */
namespace Quorvale.Workbench;

/// <summary>The source tree that this program was built in.</summary>
public static class Repository
{
    public static string PathOf(string relativePath)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Quorvale.slnx"))) return Path.Combine(folder.FullName, relativePath);
        throw new DirectoryNotFoundException($"{AppContext.BaseDirectory} is not inside the source tree.");
    }
}
