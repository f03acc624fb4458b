using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Harness.Faults;

namespace Playtest.Faults;

/// <summary>Shares trials among copies of this program: a process holds one game at a time, and a game that hangs must be ended.</summary>
internal static class Workers
{
    public const string Command = "worker";

    private const int PatienceSeconds = 600;

    // Processor time tells a hang from a busy machine; the longest trial takes a fifth of this.
    private static readonly TimeSpan MostWork = TimeSpan.FromSeconds(60);

    /// <summary>Runs the trials, and prints each fault as it is found with the way to repeat it.</summary>
    public static List<Verdict> Run(IEnumerable<ITrial> trials, Options options)
    {
        var waiting = new ConcurrentQueue<ITrial>(trials);
        var count = Math.Min(waiting.Count, options.Number("--jobs") ?? Math.Max(1, Environment.ProcessorCount / 2));
        var shares = Enumerable.Range(0, count).Select(_ => Task.Run(() => Drain(waiting)));
        return [.. Task.WhenAll(shares).Result.SelectMany(verdicts => verdicts)];
    }

    /// <summary>The worker's side: a trial comes in as its type and its fields, and its verdict goes out.</summary>
    public static int Serve(string[] args)
    {
        while (Console.ReadLine() is { } type && Console.ReadLine() is { } fields)
        {
            var trial = (ITrial)JsonSerializer.Deserialize(fields, Type.GetType(type, throwOnError: true)!)!;
            Console.WriteLine(JsonSerializer.Serialize(trial.Run()));
        }

        return 0;
    }

    public static Process StartCopy(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // A game that runs away must not take the machine's memory with it, and many at once had better be silent.
            Environment = { ["DOTNET_GCHeapHardLimit"] = "0x40000000", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

    private static async Task<List<Verdict>> Drain(ConcurrentQueue<ITrial> waiting)
    {
        var verdicts = new List<Verdict>();
        while (!waiting.IsEmpty)
        {
            using var worker = StartCopy(Command);
            while (!worker.HasExited && waiting.TryDequeue(out var trial))
            {
                var verdict = await Ask(worker, trial);
                verdicts.Add(verdict);
                foreach (var fault in verdict.Faults)
                    Console.Error.WriteLine($"FAILED {trial}\n  {fault.Kind}: {fault.Text}");
            }

            worker.StandardInput.Close();
            await worker.WaitForExitAsync();
        }

        return verdicts;
    }

    private static async Task<Verdict> Ask(Process worker, ITrial trial)
    {
        var workBefore = WorkOf(worker);
        worker.StandardInput.WriteLine(trial.GetType().AssemblyQualifiedName);
        worker.StandardInput.WriteLine(JsonSerializer.Serialize<object>(trial));
        var answer = worker.StandardOutput.ReadLineAsync();
        for (var second = 0; !answer.IsCompleted && second < PatienceSeconds && WorkOf(worker) - workBefore < MostWork; second++)
            await Task.WhenAny(answer, Task.Delay(TimeSpan.FromSeconds(1)));

        if (answer is { IsCompleted: true, Result: { } line })
            return JsonSerializer.Deserialize<Verdict>(line)!;

        worker.Kill(entireProcessTree: true);
        await worker.WaitForExitAsync();
        return new Verdict { Faults = [new Fault(FaultKind.Stuck, "The game hung or crashed.")] };
    }

    private static TimeSpan WorkOf(Process worker) => worker.HasExited ? TimeSpan.Zero : worker.TotalProcessorTime;
}
