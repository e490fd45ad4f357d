using System.Diagnostics;

namespace Quorvale.Tests;

/// <summary>A disk of its own, small enough to fill, that can also be seen through a view that cannot be written.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string Filler = "filler";
    private readonly List<string> mounts = [];

    public SmallDisk(int kilobytes)
    {
        Path = Directory.CreateTempSubdirectory("quorvale-disk").FullName;
        Mount("-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path);
    }

    public string Path { get; }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(System.IO.Path.Combine(Path, Filler), FileMode.Append);
        byte[] block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(System.IO.Path.Combine(Path, Filler));

    /// <summary>The same files where nothing can be written.</summary>
    public string ReadOnlyView()
    {
        string view = Directory.CreateTempSubdirectory("quorvale-view").FullName;
        Mount("--bind", Path, view);
        Mount("-o", "remount,ro,bind", view);
        return view;
    }

    public void Dispose()
    {
        foreach (string mount in Enumerable.Reverse(mounts))
        {
            Run("umount", mount);
            Directory.Delete(mount);
        }
    }

    private void Mount(params string[] arguments)
    {
        Run("mount", arguments);
        if (!mounts.Contains(arguments[^1])) mounts.Add(arguments[^1]);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {complaint}");
    }
}

/// <summary>A test that mounts disks of its own, which only the system's administrator may do.</summary>
public sealed class AsAdministratorFactAttribute : FactAttribute
{
    public AsAdministratorFactAttribute()
    {
        if (Environment.UserName != "root") Skip = "Mounting a disk takes the system's administrator.";
    }
}
