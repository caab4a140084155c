using Raylib_cs;
using TwentyNine.Desktop.Art;
using TwentyNine.Desktop.Platform;
using TwentyNine.Desktop.Rendering;
using TwentyNine.Desktop.Services;
using TwentyNine.Desktop.Sound;
using TwentyNine.Engine;
using TwentyNine.Engine.Audio;
using TwentyNine.Engine.Core;
using TwentyNine.Engine.Logging;
using TwentyNine.Engine.Settings;
using TwentyNine.Game;

namespace TwentyNine.Desktop;

/// <summary>The window: reads the pointer, advances the engine by real frame time and draws the scene.</summary>
public sealed class DesktopApp(Options options, DebugLog log, Task<ISettingsStore> settingsLoading)
{
    /// <summary>A long stall (a dragged window, a debugger) must not jump the game ahead by seconds.</summary>
    private const float MaxFrameTime = 0.1f;

    private static readonly TimeSpan _replaySlice = TimeSpan.FromMilliseconds(25);

    private static readonly Raylib_cs.Color _border = new(12, 22, 17, 255);

    /// <summary>Without a hook the window is the player's; with one, it shows the hook's table unthrottled.</summary>
    public int Run(IFrameHook? hook = null)
    {
        // Work that needs no window goes on while it opens: the fonts' glyphs, then the pictures,
        // the sound device with its clips, and a hook's table.
        GlibcHeap.BeginStartUp();
        var audioOpening = Task.Run(() =>
        {
            AlsaErrors.Silence();
            return RaylibAudioPlayer.Open(log.Log);
        });
        var preparedFonts = Task.Run(() => FontSet.Prepare());
        var painting = preparedFonts.ContinueWith(
            fonts => (fonts.Result.Bold ?? fonts.Result.Regular) is { } face ? CardArt.Paint(face.Glyphs, pixelFont: false, SavedDeck()) : null,
            TaskScheduler.Default);
        var hookTable = hook is null ? null : Task.Run(hook.MakeTable);

        // No multisampling: panels smooth their own edges, and pictures and text have smooth edges in their textures.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (hook is null ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(options.Width, options.Height, "TwentyNine");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("TwentyNine: the window could not be opened.");
            (audioOpening.GetAwaiter().GetResult() as IDisposable)?.Dispose();
            return 1;
        }

        Raylib.SetWindowMinSize(CommandLine.MinWidth, CommandLine.MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(hook is null ? 60 : 0);

        // Fonts, textures and sounds belong to the window's context: all go before it closes.
        var fonts = FontSet.Load(preparedFonts.Result, log);

        // Without a TrueType font the pictures are lettered in raylib's own, which needs the window.
        var art = CardArt.Finish(painting.Result ?? CardArt.Paint(fonts.Bold, pixelFont: true, SavedDeck()));
        fonts.ReleaseGlyphImages();
        GlibcHeap.EndStartUp();
        var audio = audioOpening.GetAwaiter().GetResult();
        var panels = new PanelShader();
        try
        {
            return Loop(fonts, art, panels, audio, hook, hookTable);
        }
        finally
        {
            panels.Dispose();
            (audio as IDisposable)?.Dispose();
            art.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>The faces painted at start-up are the deck style the settings hold, read on the pool in a moment.</summary>
    private DeckStyle SavedDeck() => DeckStyle.Read(settingsLoading.GetAwaiter().GetResult());

    private int Loop(FontSet fonts, CardArt art, PanelShader panels, IAudioPlayer audio, IFrameHook? hook, Task<EngineHost>? hookTable)
    {
        var settings = settingsLoading.GetAwaiter().GetResult();
        var host = hookTable?.Result ?? new EngineHost(settings, audio, log, options.Seed ?? Environment.TickCount);
        log.Log($"Game seed {host.Seed}");
        using var speech = DesktopServices.ProvideTo(host, Environment.GetEnvironmentVariable);
        // The statistics live beside the log, in the player's data folder.
        host.Provide(StatisticsBook.InFile(Path.Combine(AppPaths.DataDir(options, Environment.GetEnvironmentVariable), StatisticsBook.FileName), log));
        if (options.Autoplay)
            host.Provide(new AutoplayYourSeat());
        if (hook is null)
        {
            var store = new GameStore(AppPaths.DataDir(options, Environment.GetEnvironmentVariable));
            host.Provide(store);
            GameScreens.Register(host.Screens);
            OpenFirstScreen(host, store);
        }

        var view = new Viewport(TableLayout.Width, TableLayout.Height);
        var renderer = new SceneRenderer(name => art.TryGet(name, out var t) ? t : null, fonts, panels);
        var focused = true;
        while (!host.QuitRequested && hook?.Done != true)
        {
            hook?.BeginFrame();
            // raylib's close flag holds for the one frame after the close button was pressed.
            if (Raylib.WindowShouldClose())
                host.RequestLeave(LeaveRequest.CloseWindow);
            if (Raylib.IsKeyPressed(KeyboardKey.Escape))
                host.RequestLeave(LeaveRequest.Back);
            view.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // A resumed game is made again at full speed, a slice each frame so the window stays alive.
            var replay = System.Diagnostics.Stopwatch.StartNew();
            while (GameKeeper.Replaying(host) && replay.Elapsed < _replaySlice)
                host.AdvanceToNextEvent(1f / 60f);
            ReadPointer(host.Pointer, view);
            ReadKeys(host.Keys);
            host.Advance(Math.Min(Raylib.GetFrameTime(), MaxFrameTime));

            var nowFocused = Raylib.IsWindowFocused();
            if (nowFocused != focused)
                host.SetFocus(focused = nowFocused);

            Raylib.BeginDrawing();
            Raylib.ClearBackground(_border);
            art.BeginFrame();
            if (host.Scene is { } scene)
                renderer.Draw(scene, view);
            var done = options.ScreenshotPath is { } path && host.Time >= options.ScreenshotAfter && SaveScreenshot(path);
            Raylib.EndDrawing();
            hook?.EndFrame();
            if (done)
                break;
        }

        settings.Save();
        log.Log("Window closed");
        return 0;
    }

    private void OpenFirstScreen(EngineHost host, GameStore store)
    {
        if (options.Deal is { } deal)
        {
            store.BeginDeal(host, deal);
            LoadGameScene.OpenTable(host);
            return;
        }

        if (options.Continue)
        {
            if (store.BeginSaved(host))
            {
                LoadGameScene.OpenTable(host);
                return;
            }

            log.Log("No saved game to continue: opening the main menu");
        }

        switch (options.Start)
        {
            case StartScreen.Table when !options.Continue:
                store.BeginNew(host);
                LoadGameScene.OpenTable(host);
                break;
            case StartScreen.Settings:
                host.Screens.Load(GameScreens.Settings);
                break;
            default:
                host.Screens.Load(GameScreens.MainMenu);
                break;
        }
    }

    /// <summary>The raylib key of each key the game listens to; the keypad's Enter is Enter too.</summary>
    private static readonly (KeyboardKey Ray, Key Game)[] _keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Space, Key.Space), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.F1, Key.F1), (KeyboardKey.A, Key.A), (KeyboardKey.B, Key.B), (KeyboardKey.C, Key.C), (KeyboardKey.D, Key.D),
        (KeyboardKey.H, Key.H), (KeyboardKey.K, Key.K), (KeyboardKey.L, Key.L), (KeyboardKey.N, Key.N), (KeyboardKey.P, Key.P),
        (KeyboardKey.S, Key.S), (KeyboardKey.T, Key.T), (KeyboardKey.U, Key.U), (KeyboardKey.W, Key.W), (KeyboardKey.Y, Key.Y),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3), (KeyboardKey.Four, Key.Digit4),
        (KeyboardKey.Five, Key.Digit5), (KeyboardKey.Seven, Key.Digit7),
        (KeyboardKey.Kp1, Key.Digit1), (KeyboardKey.Kp2, Key.Digit2), (KeyboardKey.Kp3, Key.Digit3), (KeyboardKey.Kp4, Key.Digit4),
        (KeyboardKey.Kp5, Key.Digit5), (KeyboardKey.Kp7, Key.Digit7),
    ];

    /// <summary>A key counts once as it goes down: raylib's repeats of a held key are not presses.</summary>
    private static void ReadKeys(KeyboardInput keys)
    {
        foreach (var (ray, game) in _keys)
        {
            if (Raylib.IsKeyPressed(ray))
                keys.Press(game);
        }
    }

    private static void ReadPointer(PointerInput pointer, Viewport view)
    {
        pointer.Move(view.ScreenToWorld(Raylib.GetMousePosition()));
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            pointer.Tap(view.ScreenToWorld(Raylib.GetMousePosition()));
        pointer.SetDown(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is var wheel and not 0f)
            pointer.Turn(wheel);
    }

    /// <summary>Reads the frame just drawn (raylib's own screenshot call would drop the folder of the path).</summary>
    private bool SaveScreenshot(string path)
    {
        // Shapes and textures wait in raylib's batch until the frame ends: draw them first.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            if (!Raylib.ExportImage(image, path))
                throw new IOException("raylib could not write the image");
            log.Log($"Screenshot saved to {path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"TwentyNine: the screenshot could not be saved to {path}: {e.Message}");
            throw new ScreenshotFailedException(path, e);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}

public sealed class ScreenshotFailedException(string path, Exception inner) : Exception($"The screenshot could not be saved to {path}.", inner);
