using System.Diagnostics;

namespace Ashvane.Dev;

/// <summary>How one windowed battle went.</summary>
sealed record SoakOutcome(int Number, string Result, double BattleSeconds, double TotalSeconds, int? ExitCode, string Detail)
{
    public BattleUse? Used { get; init; }
}

/// <summary>
/// The real game in a window of an X server of its own, from a copy of the route's player, played by a person's mouse and keys:
/// into the battle through the lobby's buttons, a summon at once, then firing about, throwing grenades and summoning again.
/// </summary>
/// <param name="windowManager">Run on the game's screen, which then has room for its frames; none if null.</param>
/// <param name="unsettle">Now and then the window is upset during a battle, as a player's desktop would.</param>
/// <param name="screen">The X server's screen as WIDTHxHEIGHTxDEPTH; by default as large as the window and its frame, 24 bits deep.</param>
sealed class WindowedRun(SoakRoute route, int display, string folder, int seed, (string Name, string? Value)[] extra,
    string? windowManager = null, bool unsettle = false, string? screen = null)
{
    // Long enough for the search to give up and the computer to come, or for a stage to load on a busy machine.
    static readonly TimeSpan IntoBattle = TimeSpan.FromSeconds(150), ToLobby = TimeSpan.FromSeconds(90), ToQuit = TimeSpan.FromSeconds(60),
        AfterTheEnd = TimeSpan.FromSeconds(6), SummonAnswered = TimeSpan.FromSeconds(30);

    // What the game says when a summon is asked for before the kills have paid for one.
    const string SummonRefused = "좀비 포인트가 부족함";

    const int MostPopups = 10;

    // A process ended by a signal exits with this plus the signal's number; one that refuses to start exits with less.
    const int KilledBySignal = 128;

    // How far the aim wanders from where the battle began, in pixels of mouse travel: about a tenth of a degree each at the
    // game's first turning speed, so that it reaches the zombies that come in at the sides and those at the player's feet,
    // but not the turn limits at 55 degrees either way.
    const int SweepPixels = 450, AboveHorizonPixels = 30, BelowHorizonPixels = 150;

    // Room round the window for a manager's title bar and borders, and for another window beside it.
    const int FrameRoom = 160;

    // One round of firing in this many is an upset of the window instead.
    const int RoundsPerUpset = 6;

    readonly SeededRandom random = new(seed);

    // Where in the log the battle now played begins to be told.
    int logFrom;

    // The window's top left on the screen, which a window manager moves.
    (int X, int Y) origin;

    Unsettling? upsets;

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

    // The running X server that has claimed the display, if any; a killed one leaves its claim behind.
    int? Holder()
    {
        try
        {
            return int.TryParse(File.ReadAllText($"/tmp/.X{display}-lock"), out int pid) && Directory.Exists($"/proc/{pid}") ? pid : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    public SoakOutcome Play(int number, TimeSpan battle)
    {
        var started = Stopwatch.StartNew();
        Prepare();

        // Another program's X server on this display would take the game, which would then be refused and look like a crash.
        if (Holder() is { } holder) return new(number, "no screen", 0, started.Elapsed.TotalSeconds, null, $"display :{display} is held by process {holder}");

        int room = windowManager is null ? 0 : FrameRoom;
        using var server = Start("Xvfb", [$":{display}", "-screen", "0", screen ?? $"{SoakRoute.Width + room}x{SoakRoute.Height + room}x24", "-nolisten", "tcp", "-noreset", "-fbdir", folder]);
        Process? manager = null, other = null;
        try
        {
            if (!Until(() => Holder() == server.Id && File.Exists($"/tmp/.X11-unix/X{display}"), TimeSpan.FromSeconds(20), server))
                return new(number, "no screen", 0, started.Elapsed.TotalSeconds, null, $"Xvfb :{display} did not start");
            if (windowManager is not null)
            {
                manager = Start(windowManager, []);
                other = Start("xmessage", ["-geometry", "-0-0", "Another window"]);
            }

            if (route.ByBot) return PlayByBot(number, battle, started);

            using var game = Start(Path.Combine(AppContext.BaseDirectory, "../../Ashvane.Desktop/build/Ashvane.Desktop"), ["--data-dir", folder], GameEnvironment());
            var (failure, ended, fought, battles) = PlayLegs(game, battle);

            if (game.HasExited) return Ended(number, game, fought, started, $"{failure ?? "ended by itself in the battle"}{Tally(battles)}");
            if (failure is not null)
            {
                // The X server's own file goes black once the window closes, so what the player was stuck on is kept apart.
                File.Copy(Path.Combine(folder, "Xvfb_screen0"), Path.Combine(folder, "stuck-screen.xwd"), overwrite: true);
                Stop(game);
                return new(number, "stuck", fought, started.Elapsed.TotalSeconds, null, failure + Tally(battles));
            }

            Signal(game, "TERM");
            if (!game.WaitForExit(ToQuit))
            {
                Stop(game);
                return new(number, "hung", fought, started.Elapsed.TotalSeconds, null, "did not quit when asked" + Tally(battles));
            }

            var errors = File.ReadLines(Log).Where(line => line.Contains(" Error: ")).ToList();
            string result = game.ExitCode != 0 ? "failed" : errors.Count > 0 ? "errors" : ended ? "ok" : "unfinished";
            return new(number, result, fought, started.Elapsed.TotalSeconds, game.ExitCode, errors.FirstOrDefault() ?? Tally(battles).TrimStart(';', ' '));
        }
        finally
        {
            foreach (var helper in new[] { other, manager }.OfType<Process>()) Stop(helper);
            Stop(server);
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

    /// <summary>
    /// Plays the route's battles one after another in the one game, back through the lobby between them, until one of them
    /// fails, is not over in the time allowed, or the game has gone.
    /// </summary>
    (string? Failure, bool Ended, double Fought, int Battles) PlayLegs(Process game, TimeSpan battle)
    {
        double fought = 0;
        for (int battles = 0; battles < route.Legs.Length; battles++)
        {
            var leg = route.Legs[battles];
            string? failure = (battles == 0 ? null : BackToLobby(game)) ?? Enter(game, leg);
            if (failure is not null || game.HasExited) return (failure, false, fought, battles);

            var inBattle = Stopwatch.StartNew();
            bool ended = Fight(game, battle);
            fought += inBattle.Elapsed.TotalSeconds;

            // A session that is to change scenes often leaves a battle that goes on past its time, as an impatient player would.
            if (!ended && !game.HasExited && route.LeaveBattle is { } leave) ended = Leave(game, leave);
            if (!ended || game.HasExited) return (null, ended, fought, battles + (ended ? 1 : 0));
        }

        return (null, true, fought, route.Legs.Length);
    }

    // Only a session plays more than one battle, and then says how many it got through.
    string Tally(int battles) => route.Legs.Length == 1 ? "" : $"; {battles} of {route.Legs.Length} battles over, {left} of them left";

    int left;

    // The back key pauses the battle, and the pause panel's way out leads to the lobby, or to the match's result first.
    bool Leave(Process game, (int X, int Y) way)
    {
        const int MostTries = 3;
        for (int tries = 0; tries < MostTries && !game.HasExited; tries++)
        {
            double before = Margins();
            Send("key Escape");
            if (Margins() >= before * DimmedShare) continue;

            UntilStill(way);
            Send($"mousemove {origin.X + way.X} {origin.Y + way.Y} sleep 0.3 click 1");
            if (Until(() => Logged($"Scene {SceneNames.MainMenu} is on screen") || HasEnded(), TimeSpan.FromSeconds(20), game))
            {
                left++;
                return true;
            }
        }

        return false;
    }

    // The back key closes the result panel, as its lobby button would.
    string? BackToLobby(Process game)
    {
        for (var waited = Stopwatch.StartNew(); !Logged($"Scene {SceneNames.MainMenu} is on screen");)
        {
            if (game.HasExited) return null;
            if (waited.Elapsed > ToLobby) return "never came back to the lobby";
            Send("key Escape");
            Until(() => Logged($"Scene {SceneNames.MainMenu} is on screen"), TimeSpan.FromSeconds(3), game);
        }

        return null;
    }

    string? Enter(Process game, SoakLeg leg)
    {
        if (!Until(() => Logged($"Scene {SceneNames.MainMenu} is on screen"), ToLobby, game)) return "never reached the lobby";
        if ((windowManager is not null || screen is not null) && FindWindows(game) is { } failure) return failure;

        // A click can land while a panel is still sliding in, so the route is clicked again until the battle loads.
        // A search gives up on other players after half a minute, and a second click would start it again.
        var retry = TimeSpan.FromSeconds(leg.Mode == SoakMode.Pvp ? PvpMatch.PatienceSeconds + 25 : 20);
        for (var waited = Stopwatch.StartNew(); !Logged($"Scene {leg.BattleScene}");)
        {
            if (game.HasExited) return null;
            if (waited.Elapsed > IntoBattle) return $"never reached the {leg.Mode.ToString().ToLowerInvariant()} battle";

            // A click that came while a panel slid in may have opened another screen of the lobby, which is as bright as it.
            // Three presses lead back from a screen two deep; in the lobby itself the last one asks to quit, and is answered below.
            if (waited.Elapsed > retry) Send("key Escape sleep 1.5 key Escape sleep 1.5 key Escape sleep 1.5");

            // The offers that greet a returning player differ from start to start; the back key closes them one by one.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            for (int popup = 0; popup < MostPopups && !IsBright(route.Bright); popup++) Send("key Escape sleep 1.5");
            foreach (var (x, y) in leg.Clicks)
            {
                UntilStill((x, y));
                Send($"mousemove {origin.X + x} {origin.Y + y} sleep 0.3 click 1 sleep 1.2");
            }

            Until(() => Logged($"Scene {leg.BattleScene}"), retry, game);
        }

        return Until(() => IsOnScreen(leg.BattleScene), ToLobby, game) ? null : "the battle never showed";
    }

    // The game's window and the other one on its screen, and where the manager, or a screen of another size, has put the game's,
    // which an upset may change.
    string? FindWindows(Process game)
    {
        string window = "", another = "";
        bool found = Until(() => (window = Ask("search --onlyvisible --name ^Ashvane$").Split('\n')[0]) != ""
            && (windowManager is null || (another = Ask("search --onlyvisible --name ^xmessage$").Split('\n')[0]) != ""), TimeSpan.FromSeconds(20), game);
        if (!found) return window == "" ? "the game's window is not on the screen" : "the other window is not on the screen";

        // xdotool counts a manager's frame twice in the position that it gives; the X server's own answer is right.
        var position = System.Text.RegularExpressions.Regex.Match(Run("xwininfo", $"-id {window}"), @"Absolute upper-left X:\s+(\d+)\s+Absolute upper-left Y:\s+(\d+)");
        if (!position.Success) return "the window manager does not say where the game's window is";

        origin = (int.Parse(position.Groups[1].Value), int.Parse(position.Groups[2].Value));
        File.AppendAllText(Path.Combine(folder, "input.txt"), $"{DateTime.Now:HH:mm:ss.fff} window {window} at {origin}, other {another}\n");
        if (unsettle && windowManager is not null) upsets ??= new Unsettling(random, window, another);
        return null;
    }

    // Its brightest colour channel round the point.
    bool IsBright((int X, int Y) point)
    {
        const byte BrightChannel = 150;
        return Around(point).Max() > BrightChannel;
    }

    // How much darker than before a dialog's shade leaves the picture round it.
    const double DimmedShare = 0.75;

    // A loss of focus pauses the battle, and the pause panel dims the picture round it: the player comes back and closes it.
    // Whether a change of size or of full screen loses the focus depends on the window manager, so the dimming decides.
    void Upset(string commands)
    {
        const int MostCloses = 3;
        double before = Margins();
        Send(commands);
        for (int closed = 0; closed < MostCloses && Margins() < before * DimmedShare; closed++) Send("sleep 1.5 key Escape");
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    // How bright the window's left and right edges are on the whole, which no dialog covers but its shade does.
    double Margins()
    {
        const int Columns = 4, Rows = 8, EdgeShare = 12;
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var points = from column in Enumerable.Range(0, Columns)
                     from row in Enumerable.Range(1, Rows)
                     let x = column < Columns / 2 ? (column + 1) * SoakRoute.Width / EdgeShare : SoakRoute.Width - (column - 1) * SoakRoute.Width / EdgeShare
                     select (x, row * SoakRoute.Height / (Rows + 1));
        return points.Average(point => Around(point).Average(channel => (double)channel));
    }

    // Panels slide in, and on a busy machine more slowly than any fixed wait allows: a click waits until what it lands on is still.
    void UntilStill((int X, int Y) point)
    {
        const int MostLooks = 16;
        byte[] before = Around(point);
        for (int look = 0; look < MostLooks; look++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            byte[] now = Around(point);
            if (now.AsSpan().SequenceEqual(before)) return;
            before = now;
        }
    }

    // The colour channels of the pixels round a point of the window, from the file in which the X server keeps its pixels, each
    // widened to eight bits whatever the screen's depth.
    byte[] Around((int X, int Y) point)
    {
        const int Reach = 12, HeaderSizeAt = 0, ByteOrderAt = 28, BitsPerPixelAt = 44, RowBytesAt = 48, MasksAt = 56, ColorCountAt = 76, BytesPerColor = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int start = ReadInt(HeaderSizeAt) + ReadInt(ColorCountAt) * BytesPerColor, rowBytes = ReadInt(RowBytesAt), pixelBytes = ReadInt(BitsPerPixelAt) / 8;
        bool leastFirst = ReadInt(ByteOrderAt) == 0;
        var masks = Enumerable.Range(0, 3).Select(channel => (uint)ReadInt(MasksAt + channel * sizeof(int)))
            .Select(mask => (Mask: mask, Shift: System.Numerics.BitOperations.TrailingZeroCount(mask))).ToArray();
        var channels = new List<byte>();
        point = (point.X + origin.X, point.Y + origin.Y);
        for (int y = point.Y - Reach; y <= point.Y + Reach; y++)
        {
            for (int x = point.X - Reach; x <= point.X + Reach; x++)
            {
                var bytes = dump.AsSpan(start + y * rowBytes + x * pixelBytes, pixelBytes);
                uint pixel = 0;
                for (int i = 0; i < pixelBytes; i++) pixel |= (uint)bytes[leastFirst ? i : pixelBytes - 1 - i] << (8 * i);
                foreach (var (mask, shift) in masks) channels.Add((byte)(((pixel & mask) >> shift) * byte.MaxValue / (mask >> shift)));
            }
        }

        return [.. channels];

        int ReadInt(int at) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));
    }

    bool IsOnScreen(string scene) => LogText() is var log && log[Math.Min(logFrom, log.Length)..].Split('\n').Any(line => line.Contains($"Scene {scene}") && line.TrimEnd().EndsWith("is on screen"));

    /// <summary>Fights until the battle is won or lost, or for the longest time allowed, and says whether it ended.</summary>
    bool Fight(Process game, TimeSpan longest)
    {
        // As the player who found the fault: a summon that the points cannot pay for yet, then straight to firing. A key that
        // lands before the screen has faded in from black is not heard, which on a busy machine takes several seconds, so it is
        // pressed until the game turns the summon down.
        logFrom = LogText().Length;
        for (var pressing = Stopwatch.StartNew(); pressing.Elapsed < SummonAnswered && !Logged(SummonRefused) && !game.HasExited;) Send("key e sleep 0.2");
        var aim = (X: 0, Y: 0);
        for (var fighting = Stopwatch.StartNew(); fighting.Elapsed < longest && !game.HasExited;)
        {
            if (HasEnded())
            {
                // The result is booked and shown while the panel comes up.
                Thread.Sleep(AfterTheEnd);
                return true;
            }

            // A click that landed on the pause panel's way out has ended the battle as well.
            if (Logged($"Scene {SceneNames.MainMenu} is on screen")) return true;

            if (upsets is not null && random.Between(0, RoundsPerUpset) == 0)
            {
                Upset(upsets.Next());
                continue;
            }

            // Sweeps to and fro over the ground that the zombies cross, never far enough to stand against a turn limit.
            var (x, y) = (random.Between(-SweepPixels, SweepPixels + 1), random.Between(-AboveHorizonPixels, BelowHorizonPixels + 1));
            var (dx, dy) = (x - aim.X, y - aim.Y);
            aim = (x, y);
            string extra = random.Between(0, 12) switch
            {
                // A throw waits for the gun to be still.
                0 => "sleep 0.3 key g",
                1 or 2 => "key e",
                3 => "key r",
                4 => "key q",
                5 => "key 1 key 2",
                _ => "",
            };
            Send($"mousedown 1 mousemove_relative -- {dx / 2} {dy / 2} sleep 0.4 mousemove_relative -- {dx - dx / 2} {dy - dy / 2} sleep 0.4 mouseup 1 {extra}".TrimEnd());
        }

        return false;
    }

    SoakOutcome Ended(int number, Process game, double fought, Stopwatch started, string detail)
    {
        game.WaitForExit();
        string? report = Directory.GetFiles(folder, "crash*").FirstOrDefault();
        string result = game.ExitCode == 0 ? "quit" : report is not null || game.ExitCode > KilledBySignal ? "crashed" : "failed";
        return new(number, result, fought, started.Elapsed.TotalSeconds, game.ExitCode,
            report is null ? detail : $"{detail}; {Path.GetFileName(report)}");
    }

    // Won or lost, since the battle began.
    bool HasEnded() => Logged("Game_Over_Check_Operation gameover init") || Logged("GAMEPLAY_STATE.GAME_CLEAR_INIT");

    bool Logged(string text) => LogText() is var log && log.IndexOf(text, Math.Min(logFrom, log.Length), StringComparison.Ordinal) >= 0;

    // The whole log, shared with the game that is writing it.
    string LogText()
    {
        if (!File.Exists(Log)) return "";
        using var reader = new StreamReader(new FileStream(Log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    void Send(string commands)
    {
        // Kept beside the log of a run that fails, to be read with it.
        File.AppendAllText(Path.Combine(folder, "input.txt"), $"{DateTime.Now:HH:mm:ss.fff} {commands}\n");
        using var tool = Start("xdotool", commands.Split(' '));
        tool.WaitForExit();
    }

    string Ask(string commands) => Run("xdotool", commands);

    // What a tool on this screen answers.
    string Run(string tool, string arguments)
    {
        var start = new ProcessStartInfo(tool, arguments.Split(' ')) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = $":{display}";
        using var running = Process.Start(start)!;
        string answer = running.StandardOutput.ReadToEnd();
        running.WaitForExit();
        return answer;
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
