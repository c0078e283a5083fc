using System.Diagnostics;
using Brushvale.Desktop.Audio;
using Brushvale.Desktop.Graphics;
using Brushvale.Desktop.Input;
using Brushvale.Desktop.Memory;
using Brushvale.Desktop.Testing;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Hosting;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Brushvale.Desktop.Hosting;

/// <summary>
/// The window the engine runs in. One engine frame per drawn frame: the framework paces ticks at
/// the engine's target frame rate (fixed step, so the cap holds even where vertical sync does
/// not), and the engine gets the real time between frames. The frame runs inside Draw, since the
/// engine renders mid-frame and its end-of-frame tasks (photos) read the back buffer before it is
/// shown. Update only gathers input and window state.
/// Focus changes reach the game as application focus, minimising as application pause, and
/// closing the window, Exit, the quit signals (<see cref="QuitSignals"/>) and the loss of the X
/// display (<see cref="X11DisplayLoss"/>) as application quit.
/// </summary>
internal sealed class DesktopGame : Game
{
    private const int DefaultFrameRate = 60;

    private readonly DesktopOptions _options;
    private readonly GameEntry _entry;
    private readonly GraphicsDeviceManager _graphics;
    private readonly QuitSignals _signals = new();
    private readonly Stopwatch _clock = new();
    private Engine? _engine;
    private DesktopDisplay? _display;
    private IAudioOutput? _audio;
    private PointerFeed? _pointer;
    private readonly List<MouseButtonEvent> _buttons = new();
    private bool _minimized;
    private bool _resizing;
    private int _frameRate;

    public DesktopGame(DesktopOptions options, GameEntry entry)
    {
        _options = options;
        _entry = entry;
        SdlNative.KeepTouchesFromMouse();
        // Full screen takes the desktop's resolution; the window size is for windowed runs.
        DisplayMode desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.FullScreen ? desktop.Width : options.WindowWidth,
            PreferredBackBufferHeight = options.FullScreen ? desktop.Height : options.WindowHeight,
            // Full screen as a window over the desktop, without a mode switch.
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = "Brushvale";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
    }

    protected override void Initialize()
    {
        base.Initialize();
        if (_options.FullScreen)
        {
            // Cover the display before asking for full screen: that request is carried out by the
            // window manager, and a bare X server (no manager) would leave the window as it was.
            Window.Position = Point.Zero;
            _graphics.IsFullScreen = true;
            _graphics.ApplyChanges();
        }
    }

    protected override void LoadContent()
    {
        _display = new DesktopDisplay(GraphicsDevice);
        _audio = MonoGameAudioOutput.OpenOrSilent();
        _engine = new Engine(new EngineOptions
        {
            DataPath = _options.DataDirectory ?? Platform.Storage.DataPaths.DefaultDataFolder(),
            Display = _display,
            AudioOutput = _audio,
            Application = new DesktopApplication(Exit),
        });
        _pointer = new PointerFeed(_engine.Input);
        _engine.SceneManager.SceneLoaded += _ => SceneMemoryGiveBack.AfterSceneSwitch();
        // A desktop window keeps playing behind other windows unless the game asks otherwise.
        _engine.Application.RunInBackground = true;
        MouseButtonEvents.Watch();
        ApplyFrameRate();
        if (_options.TestProbeDirectory is not null)
            TestProbe.Attach(_engine, _options.TestProbeDirectory);
        _entry(_engine, _options.GameArguments);
        X11DisplayLoss.Install(_engine.Quit);
        _clock.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_signals.Received)
        {
            Exit();
            return;
        }
        if (_engine is null)
            return;

        bool minimized = SdlNative.IsMinimized(Window.Handle);
        if (minimized != _minimized)
        {
            _minimized = minimized;
            _engine.Pause(minimized);
        }
        MouseButtonEvents.TakeInto(_buttons);
        _pointer!.Poll(Mouse.GetState(), TouchPanel.GetState(), _display!.Height, _buttons);
        // The last frame stays on the screen while the game waits behind other windows.
        if (IsHeldInBackground)
            SuppressDraw();
    }

    private bool IsHeldInBackground => _engine is { Application: { IsFocused: false, RunInBackground: false } };

    protected override void Draw(GameTime gameTime)
    {
        if (_engine is null)
            return;
        double seconds = _clock.Elapsed.TotalSeconds;
        _clock.Restart();
        _engine.RunFrame(seconds);
        ApplyFrameRate();
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        if (_engine is not null && !_engine.Application.IsFocused)
            _engine.Focus(true);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        if (_engine is not null && _engine.Application.IsFocused)
            _engine.Focus(false);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _signals.Dispose();
            _display?.Dispose();
            (_audio as IDisposable)?.Dispose();
        }
        base.Dispose(disposing);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        _engine?.Quit();
        base.OnExiting(sender, args);
    }

    private void ApplyFrameRate()
    {
        // Zero or less asks for the platform's usual rate.
        int target = _engine!.Time.TargetFrameRate;
        int rate = target <= 0 ? DefaultFrameRate : Math.Min(target, 1000);
        if (rate == _frameRate)
            return;
        _frameRate = rate;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / rate);
    }

    private void OnClientSizeChanged(object? sender, EventArgs args)
    {
        // The back buffer follows the window, so the screen size the game sees is the window's.
        if (_resizing)
            return;
        Rectangle bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight)
            return;
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
    }
}
