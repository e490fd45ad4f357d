using System.Diagnostics;
using Quorvale.Desktop;

namespace Quorvale.Workbench;

/// <summary>
/// The program that players run, in a process and a data folder of its own, left to itself or played by a script.
/// Only Linux lets that folder be chosen.
/// </summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("quorvale");
    private readonly Stopwatch sinceStart;
    private readonly Process process;

    /// <param name="isScripted">Plays it by <see cref="ScriptedPlay"/> rather than leaving it to itself.</param>
    public RealProgram(IReadOnlyDictionary<string, object> save, bool isScripted = false)
    {
        using (var folder = new DataFolder(DataPath))
        using (var file = new SaveFile(folder))
            if (!file.TryWrite(save!)) throw new IOException($"No save could be written in {DataPath}.");

        var settings = new ProcessStartInfo("dotnet", isScripted
            ? [typeof(RealProgram).Assembly.Location, ScriptedPlayCommand.Name]
            : [Repository.PathOf("artifacts/bin/Desktop/release/Quorvale.dll")]);
        settings.Environment["XDG_DATA_HOME"] = home.FullName;
        // The sound library has much to say where there is no sound device.
        settings.RedirectStandardOutput = settings.RedirectStandardError = true;
        sinceStart = Stopwatch.StartNew();
        process = Process.Start(settings)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / 1e6;
        }
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    private string DataPath => Path.Combine(home.FullName, Device.ProductName);

    /// <summary>How long after the process was started its log tells that the town is in the window.</summary>
    public TimeSpan WaitForTheTown() => WaitForLine(DesktopGame.FirstFrameLine, Patience);

    /// <summary>How long after the process was started its log holds this line.</summary>
    public TimeSpan WaitForLine(string line, TimeSpan patience)
    {
        for (string log = ReadLog(); !log.Contains(line); log = ReadLog())
        {
            if (process.HasExited || sinceStart.Elapsed > patience || log.Contains("[ERR]"))
                throw new InvalidOperationException($"The game's log never said: {line}\n{log}");
            Thread.Sleep(5);
        }
        return sinceStart.Elapsed;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Delete(recursive: true);
    }

    private string ReadLog()
    {
        string path = Path.Combine(DataPath, LogFile.FileName);
        if (!File.Exists(path)) return "";

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
