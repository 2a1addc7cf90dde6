using System.Diagnostics;

namespace Ashvane.Dev;

/// <summary>How one windowed battle went.</summary>
sealed record SoakOutcome(int Number, string Result, double BattleSeconds, double TotalSeconds, int? ExitCode, string Detail);

/// <summary>
/// The real game in a window of an X server of its own, from a copy of the route's player, played by a person's mouse and keys:
/// into the battle through the lobby's buttons, a summon at once, then firing about, throwing grenades and summoning again.
/// </summary>
sealed class WindowedRun(SoakRoute route, int display, string folder, int seed, (string Name, string? Value)[] extra)
{
    // Long enough for the search to give up and the computer to come, or for a stage to load on a busy machine.
    static readonly TimeSpan IntoBattle = TimeSpan.FromSeconds(150), ToLobby = TimeSpan.FromSeconds(90), ToQuit = TimeSpan.FromSeconds(60),
        AfterTheEnd = TimeSpan.FromSeconds(6);

    const int MostPopups = 10;

    readonly SeededRandom random = new(seed);

    /// <summary>The servers, games and tools that the runs have started and that are still running.</summary>
    public static readonly HashSet<Process> Running = [];

    /// <summary>Ends everything that the runs started, for a soak that is itself being ended.</summary>
    public static void StopAll()
    {
        lock (Running)
        {
            foreach (var process in Running) process.Kill();
        }
    }

    string Log => Path.Combine(folder, "game.log");

    public SoakOutcome Play(int number, TimeSpan battle)
    {
        var started = Stopwatch.StartNew();
        Prepare();
        using var screen = Start("Xvfb", [$":{display}", "-screen", "0", $"{SoakRoute.Width}x{SoakRoute.Height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", folder]);
        try
        {
            if (!Until(() => File.Exists($"/tmp/.X11-unix/X{display}"), TimeSpan.FromSeconds(20), screen))
                return new(number, "no screen", 0, started.Elapsed.TotalSeconds, null, $"Xvfb :{display} did not start");

            if (route.ByBot) return PlayByBot(number, battle, started);

            using var game = Start(Path.Combine(AppContext.BaseDirectory, "../../Ashvane.Desktop/build/Ashvane.Desktop"), ["--data-dir", folder], GameEnvironment());
            string? failure = Enter(game);
            var inBattle = Stopwatch.StartNew();
            bool ended = failure is null && Fight(game, battle);
            double fought = failure is null ? inBattle.Elapsed.TotalSeconds : 0;

            if (game.HasExited) return Ended(number, game, fought, started, failure ?? "ended by itself in the battle");
            if (failure is not null)
            {
                Stop(game);
                return new(number, "stuck", 0, started.Elapsed.TotalSeconds, null, failure);
            }

            Signal(game, "TERM");
            if (!game.WaitForExit(ToQuit))
            {
                Stop(game);
                return new(number, "hung", fought, started.Elapsed.TotalSeconds, null, "did not quit when asked");
            }

            var errors = File.ReadLines(Log).Where(line => line.Contains(" Error: ")).ToList();
            string result = game.ExitCode != 0 ? "failed" : errors.Count > 0 ? "errors" : ended ? "ok" : "unfinished";
            return new(number, result, fought, started.Elapsed.TotalSeconds, game.ExitCode, errors.FirstOrDefault() ?? "");
        }
        finally
        {
            Stop(screen);
        }
    }

    // The bot's game in this same program, in a process of its own so that a crash ends only its run.
    SoakOutcome PlayByBot(int number, TimeSpan battle, Stopwatch started)
    {
        string mode = route.Mode.ToString().ToLowerInvariant();
        using var game = Start(Environment.ProcessPath!, ["soak", mode, "--in-window", "--seed", seed.ToString(), "--seconds", ((int)battle.TotalSeconds).ToString()], GameEnvironment());
        if (!game.WaitForExit(battle + IntoBattle))
        {
            Stop(game);
            return new(number, "hung", 0, started.Elapsed.TotalSeconds, null, "did not end");
        }

        game.WaitForExit();
        string said = File.ReadAllText(Path.Combine(folder, "console.txt")).Trim();
        double fought = System.Text.RegularExpressions.Regex.Match(said, @"ended after (\d+) s") is { Success: true } match ? double.Parse(match.Groups[1].Value) : 0;
        string? report = Directory.GetFiles(folder, "crash*").FirstOrDefault();
        string result = game.ExitCode switch { 0 => "ok", 2 => "unfinished", _ when report is not null => "crashed", _ => "failed" };
        return new(number, result, fought, started.Elapsed.TotalSeconds, game.ExitCode, report is null ? said.Split('\n')[^1] : Path.GetFileName(report));
    }

    // Each run starts from the same player, so a ticket spent by one is there again for the next.
    void Prepare()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        if (route.ByBot) return;
        foreach (string file in Directory.GetFiles(route.Template)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    (string, string?)[] GameEnvironment() =>
    [
        // The game asks for its own crash reports in its data folder; the bot's game, which is this program, is told here.
        .. route.ByBot ? NativeCrashReports.Settings(folder).Select(setting => (setting.Key, (string?)setting.Value)) : [],
        // The device's thread then pulls the mix as a sound card's would, in time with the picture.
        ("SDL_AUDIO_DRIVER", "dummy"),
        ("LANG", "C.UTF-8"), ("LANGUAGE", null), ("LC_ALL", null), ("WAYLAND_DISPLAY", null), .. extra,
    ];

    string? Enter(Process game)
    {
        if (!Until(() => Logged($"Scene {SceneNames.MainMenu} is on screen"), ToLobby, game)) return "never reached the lobby";

        // A click can land while a panel is still sliding in, so the route is clicked again until the battle loads.
        // A search gives up on other players after half a minute, and a second click would start it again.
        var retry = TimeSpan.FromSeconds(route.Mode == SoakMode.Pvp ? PvpMatch.PatienceSeconds + 25 : 20);
        for (var waited = Stopwatch.StartNew(); !Logged($"Scene {route.BattleScene}");)
        {
            if (game.HasExited) return null;
            if (waited.Elapsed > IntoBattle) return "never reached the battle";

            // The offers that greet a returning player differ from start to start; the back key closes them one by one.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            for (int popup = 0; popup < MostPopups && !IsBright(route.Bright); popup++) Send("key Escape sleep 1.5");
            foreach (var (x, y) in route.Clicks) Send($"mousemove {x} {y} sleep 0.3 click 1 sleep 1.2");
            Until(() => Logged($"Scene {route.BattleScene}"), retry, game);
        }

        return Until(() => Logged($"Scene {route.BattleScene}") && IsOnScreen(route.BattleScene), ToLobby, game) ? null : "the battle never showed";
    }

    // Its brightest colour channel round the point, from the file in which the X server keeps its pixels.
    bool IsBright((int X, int Y) point)
    {
        const int Reach = 12, BrightChannel = 150, HeaderSizeAt = 0, ColorCountAt = 76, RowBytesAt = 48, BytesPerColor = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int start = ReadInt(HeaderSizeAt) + ReadInt(ColorCountAt) * BytesPerColor, rowBytes = ReadInt(RowBytesAt);
        int brightest = 0;
        for (int y = point.Y - Reach; y <= point.Y + Reach; y++)
        {
            for (int x = point.X - Reach; x <= point.X + Reach; x++)
                brightest = Math.Max(brightest, dump.AsSpan(start + y * rowBytes + x * 4, 3).ToArray().Max());
        }

        return brightest > BrightChannel;

        int ReadInt(int at) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));
    }

    bool IsOnScreen(string scene) => File.ReadLines(Log).Any(line => line.Contains($"Scene {scene}") && line.EndsWith("is on screen"));

    /// <summary>Fights until the battle is won or lost, or for the longest time allowed, and says whether it ended.</summary>
    bool Fight(Process game, TimeSpan longest)
    {
        // As the player who found the fault: a summon that the points cannot pay for yet, then straight to firing.
        Send("key e");
        for (var fighting = Stopwatch.StartNew(); fighting.Elapsed < longest && !game.HasExited;)
        {
            if (Logged("Game_Over_Check_Operation gameover init") || Logged("GAMEPLAY_STATE.GAME_CLEAR_INIT"))
            {
                // The result is booked and shown while the panel comes up.
                Thread.Sleep(AfterTheEnd);
                return true;
            }

            int dx = random.Between(-120, 121), dy = random.Between(-25, 26);
            string extra = random.Between(0, 10) switch
            {
                0 => "key g",
                1 => "key e",
                2 => "key r",
                3 => "key q",
                4 => "key 1 key 2",
                _ => "",
            };
            Send($"mousedown 1 mousemove_relative -- {dx} {dy} sleep 0.4 mousemove_relative -- {-dx / 2} {-dy / 2} sleep 0.4 mouseup 1 {extra}".TrimEnd());
        }

        return false;
    }

    SoakOutcome Ended(int number, Process game, double fought, Stopwatch started, string detail)
    {
        game.WaitForExit();
        string? report = Directory.GetFiles(folder, "crash*").FirstOrDefault();
        return new(number, game.ExitCode == 0 ? "quit" : "crashed", fought, started.Elapsed.TotalSeconds, game.ExitCode,
            report is null ? detail : $"{detail}; {Path.GetFileName(report)}");
    }

    bool Logged(string text) => File.Exists(Log) && File.ReadAllText(Log).Contains(text);

    void Send(string commands)
    {
        using var tool = Start("xdotool", commands.Split(' '));
        tool.WaitForExit();
    }

    static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", process.Id.ToString()]);
        kill.WaitForExit();
    }

    static void Stop(Process process)
    {
        if (process.HasExited) return;
        process.Kill();
        process.WaitForExit();
    }

    static bool Until(Func<bool> condition, TimeSpan patience, Process watched)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (watched.HasExited || waited.Elapsed > patience) return condition();
        }

        return true;
    }

    Process Start(string file, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = $":{display}";
        foreach (var (name, value) in environment) start.Environment[name] = value;
        var process = Process.Start(start)!;
        lock (Running) Running.Add(process);
        process.Exited += (_, _) =>
        {
            lock (Running) Running.Remove(process);
        };
        process.EnableRaisingEvents = true;

        // Read all along, so that a chatty program never blocks on a full pipe. The game's is kept beside its log.
        var console = file.EndsWith("Ashvane.Desktop") || file == Environment.ProcessPath ? new StreamWriter(Path.Combine(folder, "console.txt")) { AutoFlush = true } : null;
        DataReceivedEventHandler keep = (_, line) =>
        {
            if (console is null || line.Data is null) return;
            try
            {
                lock (console) console.WriteLine(line.Data);
            }
            catch (IOException)
            {
                // A full disk loses the copy of what the game said, not the run.
            }
        };
        process.OutputDataReceived += keep;
        process.ErrorDataReceived += keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
