/*
 * Each kill passes through two child processes of this same program: a worker that prints what it
 * is about to write and what it has written, and a checker that boots on the same data folder and
 * prints what it finds. Run keeps the expected generation of each slot, which the worker's "saved"
 * lines move forward and Check compares with the checker's output. The master table counts of the
 * first start serve as the baseline for all later ones. The kills therefore build on one another
 * and must run in sequence.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vorlane.Endurance;

/// <summary>
/// The killer: on one data folder, over and over, starts the game's process on a kind of work, kills it at a random
/// moment of that work, starts the game again and checks what that start finds.
/// </summary>
internal static class KillRun
{
    /// <summary>
    /// Bounds both the worker's boot to "ready" and a whole checker run; a process that exceeds it
    /// is killed and counted as a failure.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static int Run(int count, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("vorlane-endurance-").FullName;
        var content = Path.Join(folder, "content");
        var data = Path.Join(folder, "data");
        var report = ShippedContent.Build(content);
        if (report.HasErrors)
        {
            Console.Error.WriteLine(string.Join('\n', report.Errors));
            return 1;
        }

        // The seed repeats the sequence of delays, not the exact point in the work where each kill
        // lands.
        var random = new Random(seed);
        var slots = new Dictionary<int, int>();
        var failures = 0;
        var interrupted = new Dictionary<Phase, int>();
        var killed = new Dictionary<Phase, int>();
        string? masters = null;
        // With no saves recorded yet, every slot is expected at generation 0. This call also fills
        // the masters baseline, so it must come before the first kill.
        if (!Check(data, content, slots, inFlight: null, ref masters, out var first))
        {
            Console.Error.WriteLine($"The first start failed: {first}");
            return 1;
        }

        for (var kill = 1; kill <= count; kill++)
        {
            // The phases rotate: kill 1 is Download, 2 is Masters, 3 is Save.
            var phase = (Phase)(kill % 3);
            var delay = TimeSpan.FromMilliseconds(random.Next(phase == Phase.Save ? 1500 : 4000));
            // Kill 3 starts at generation 300000 and a worker makes at most 20000 saves, so its
            // numbers stay below kill 4's 400000 and a generation points to one kill.
            var work = Work(data, content, phase, kill * 100_000, delay);
            killed[phase] = killed.GetValueOrDefault(phase) + 1;
            foreach (var (slot, generation) in work.Saved)
            {
                slots[slot] = generation;
            }

            // The single & runs Check even after the work failed, so found is assigned and the
            // slot expectations still follow what the folder holds.
            var ok = work.Failure is null & Check(data, content, slots, work.Saving, ref masters, out var found);
            // Saving is set only by save work, IsMidWork only by downloads and master
            // replacements.
            var cut = work.Saving is not null || work.IsMidWork;
            if (cut)
            {
                interrupted[phase] = interrupted.GetValueOrDefault(phase) + 1;
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"kill {kill,3}: {phase,-8} after {delay.TotalMilliseconds,4:0} ms, {work.Finished} done, {(cut ? "killed mid-work" : "killed between pieces")}: {(ok ? "ok" : "FAILED")}"));
            if (!ok)
            {
                failures++;
                Console.WriteLine(work.Failure ?? found);
            }
        }

        Console.WriteLine($"{count} kills ({Summary(killed)}), {Summary(interrupted)} in the middle of a piece of work; {failures} failed.");
        Console.WriteLine(failures == 0 ? "" : $"The data folder is kept at {data}.");
        if (failures == 0)
        {
            Directory.Delete(folder, recursive: true);
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Phases without a kill show as 0; 200 kills give "66 save, 67 download, 67 masters".
    /// </summary>
    private static string Summary(Dictionary<Phase, int> counts) =>
        string.Join(", ", Enum.GetValues<Phase>().Select(phase => $"{counts.GetValueOrDefault(phase)} {phase.ToString().ToLowerInvariant()}"));

    /// <summary>Starts the work, kills it the delay after it is ready, and tells what it had written by then.</summary>
    private static WorkDone Work(string data, string content, Phase phase, int first, TimeSpan delay)
    {
        var lines = new List<string>();
        using var ready = new ManualResetEventSlim();
        using var process = Start("work", data, content, phase.ToString(), first.ToString(CultureInfo.InvariantCulture));
        // Read in the background, so that a worker writing many errors does not block on a full
        // pipe.
        var errors = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) =>
        {
            lock (lines)
            {
                if (line.Data is { } text)
                {
                    lines.Add(text);
                    if (text == "ready")
                    {
                        ready.Set();
                    }
                }
            }
        };
        process.BeginOutputReadLine();
        var isReady = WaitAny(ready, process, Patience);
        if (isReady)
        {
            // Without an event this is a sleep that ends early if the worker dies, which the next
            // line then detects.
            WaitAny(null, process, delay);
        }

        // Taken before the kill, since afterwards an exit of the worker's own could not be told
        // from ours.
        var hadEnded = process.HasExited;
        if (!hadEnded)
        {
            process.Kill();
        }

        // Without a timeout this also waits until the redirected output has been handled, so the
        // last lines printed before the kill are in the list.
        process.WaitForExit();
        var failure = hadEnded ? $"The work ended by itself ({process.ExitCode}): {errors.GetAwaiter().GetResult()}"
            : !isReady ? $"The work never reached home: {errors.GetAwaiter().GetResult()}"
            : null;
        lock (lines)
        {
            return WorkDone.Read(lines, failure);
        }
    }

    // Waits for the event, or the time, or the process's end; answers whether the event came.
    private static bool WaitAny(ManualResetEventSlim? signal, Process process, TimeSpan time)
    {
        var end = Environment.TickCount64 + (long)time.TotalMilliseconds;
        while (Environment.TickCount64 < end && !process.HasExited)
        {
            // Slices of 20 ms let the loop notice the process's end while it waits for the event.
            if (signal?.Wait(20) ?? process.WaitForExit(20))
            {
                return true;
            }
        }

        return signal?.IsSet ?? false;
    }

    /// <summary>
    /// Starts the game again and checks every slot against the saves known to be stored and the one cut short, and the
    /// masters against those of the first start.
    /// </summary>
    private static bool Check(
        string data, string content, Dictionary<int, int> slots, (int Slot, int Generation)? inFlight, ref string? masters, out string found)
    {
        using var process = Start("check", data, content);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            found = "The next start did not end.";
            return false;
        }

        var problems = new List<string>();
        if (process.ExitCode != 0)
        {
            problems.Add($"The next start failed: {errors.GetAwaiter().GetResult()}");
        }

        var lines = output.GetAwaiter().GetResult().Split('\n');
        var rows = lines.FirstOrDefault(static line => line.StartsWith("masters ", StringComparison.Ordinal));
        masters ??= rows;
        if (rows != masters)
        {
            problems.Add($"The masters changed from {masters} to {rows}.");
        }

        foreach (var state in lines.Select(SlotState.Read).OfType<SlotState>())
        {
            // A slot never saved gives 0, which matches the step count of an untouched slot.
            var stored = slots.GetValueOrDefault(state.SaveId);
            if (!state.IsWhole)
            {
                problems.Add($"Slot {state.SaveId} mixes two saves: {state.Write()}.");
            }
            else if (inFlight is { } cut && cut.Slot == state.SaveId && state.StepCount == cut.Generation)
            {
                // The kill fell between "saving" and "saved", so either generation is right. If
                // slot 2 held 300004 while 300007 was being written, finding 300007 passes and
                // becomes what later checks expect; finding 300004 passes below and leaves the
                // record alone.
                slots[state.SaveId] = cut.Generation;
            }
            else if (state.StepCount != stored)
            {
                problems.Add($"Slot {state.SaveId} holds save {state.StepCount}, neither the stored {stored} nor the one being written.");
            }
        }

        found = string.Join('\n', problems);
        return problems.Count == 0;
    }

    private static Process Start(params string[] arguments)
    {
        // Runs this same executable again; the first argument selects the mode in Program.
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start)!;
    }
}
