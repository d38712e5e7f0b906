using System.Diagnostics;

namespace Stillfire.Host.Tests;

/// <summary>
/// Runs a lambda in a new process of this test assembly, so that every static field starts untouched. What it captures
/// is copied in; of that, plain values (numbers, texts, enums, and lists of them) are copied back out.
/// </summary>
internal sealed class OwnProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly string _file = Path.GetTempFileName();
    private readonly Parcel _parcel = new();
    private readonly Process _process;

    public OwnProcess(Action body)
    {
        using (var writer = new BinaryWriter(File.Create(_file)))
            _parcel.Write(writer, body);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        _process = Process.Start(
            new ProcessStartInfo(dotnet, [typeof(OwnProcess).Assembly.Location, _file])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                // A run is over before profile-guided compilation could pay for itself.
                Environment = { ["DOTNET_TieredPGO"] = "0" },
            }
        )!;
    }

    /// <summary>What the lambda prints.</summary>
    public StreamReader Output => _process.StandardOutput;

    /// <summary>Runs the lambda to its end. What it throws fails the test.</summary>
    public static void Run(Action body)
    {
        using var run = new OwnProcess(body);
        var (output, errors) = (run.Output.ReadToEndAsync(), run._process.StandardError.ReadToEndAsync());
        Assert.True(run._process.WaitForExit(Patience), $"The run did not end within {Patience}.");
        if (run._process.ExitCode != 0)
            Assert.Fail(errors.Result + output.Result);
        using var reader = new BinaryReader(File.OpenRead(run._file));
        run._parcel.ReadChanges(reader);
    }

    /// <summary>Runs the lambda until it prints a line, and kills the process then. What it throws first fails the test.</summary>
    public static void RunAndKill(Action body)
    {
        using var run = new OwnProcess(body);
        var errors = run._process.StandardError.ReadToEndAsync();
        if (run.Output.ReadLine() is null)
            Assert.Fail($"The run ended before it could be killed.\n{errors.Result}");
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        File.Delete(_file);
    }

    private static int Main(string[] args)
    {
        var parcel = new Parcel();
        try
        {
            using (var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(args[0]))))
                ((Action)parcel.Read(reader)!)();
            using var writer = new BinaryWriter(File.Create(args[0]));
            parcel.WriteChanges(writer);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
