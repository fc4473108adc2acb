using Microsoft.Xna.Framework.Graphics;

namespace Lanekeep.Desktop;

/// <summary>The resizable window. It steps the engine thirty times a second, except while the player is elsewhere.</summary>
sealed class GameWindow : Xna.Game
{
    public const string Title = "Lanekeep";

    const float ShareOfDesktop = 0.8f;
    const int LongStallMilliseconds = 3000;

    readonly DrawList _drawList = new();
    readonly Platform _platform;
    Renderer? _renderer;
    long _lastFrameEnd;

    public GameWindow(Platform platform)
    {
        _platform = platform;
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var scale = Math.Min((float)desktop.Width / Canvas.Width, (float)desktop.Height / Canvas.Height) * ShareOfDesktop;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)MathF.Round(Canvas.Width * scale),
            PreferredBackBufferHeight = (int)MathF.Round(Canvas.Height * scale),
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        IsMouseVisible = true;
        TargetElapsedTime = TimeSpan.FromSeconds(Time.FrameLength);
        MaxElapsedTime = 3 * TargetElapsedTime;
        Window.AllowUserResizing = true;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = Title;
        Sdl.SetWindowMinimumSize(Window.Handle, Canvas.Width / 4, Canvas.Height / 4);
        _renderer = new Renderer(GraphicsDevice);
        WindowEvents.Listen();
        MeasureWindow();
        AudioSource.Device = SoundCard.Open();
        LanekeepGame.Start(_platform);
        // The damage screen is drawn with the fonts that are left; when they cannot draw its words, the library's box tells.
        if (Bundles.Fault is { } fault && !Fonts.CanDraw(fault.Message))
            throw fault;
        SetIcon();
        _lastFrameEnd = _platform.Device.UptimeMilliseconds;
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (!Runtime.IsPaused)
        {
            // The machine slept or the window was held: to the game, the player went away and came back.
            if (_platform.Device.UptimeMilliseconds - _lastFrameEnd > LongStallMilliseconds)
            {
                Runtime.SetPaused(true);
                Runtime.SetPaused(false);
            }
            Runtime.Step(Time.FrameLength);
        }
        _lastFrameEnd = _platform.Device.UptimeMilliseconds;
        if (Runtime.QuitRequested)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        MeasureWindow();
        Runtime.Draw(_drawList);
        _renderer?.Draw(_drawList, Screen.Viewport);
        _lastFrameEnd = _platform.Device.UptimeMilliseconds;
    }

    protected override void UnloadContent() => _renderer?.Dispose();

    // The icon is read once the game's files have been checked: a damaged one leaves the window without it, on the screen
    // that names the file.
    void SetIcon()
    {
        try
        {
            if (Bundles.Fault is null && Sprites.Find("app_icon") is { } icon)
                Sdl.SetIcon(Window.Handle, Cutout.Of(icon.Texture.LoadPixels(), icon.Texture.Width, icon.Source, 0, 0));
        }
        catch (IOException) { }
    }

    void MeasureWindow()
    {
        var backBuffer = GraphicsDevice.PresentationParameters;
        Screen.Resize(backBuffer.BackBufferWidth, backBuffer.BackBufferHeight);
    }
}
