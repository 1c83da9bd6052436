using System.Diagnostics;
using Pebblemarch.Scenes;

namespace Pebblemarch.Desktop;

/// <summary>Puts the game together with the real window, save, sound and clock, and runs it until it is closed.</summary>
internal static class DesktopGame
{
    /// <exception cref="StartupException">Something that the game cannot do without is missing.</exception>
    public static void Play(string dataDir, Vector2? size, bool isDeveloper)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(dataDir);

        // Opening the window is mostly waiting for the driver, so the rest gets ready meanwhile.
        Task<BuildSettings> settings = Task.Run(() => BuildSettingsFile.Read(BuildSettingsFile.Shipped));
        var typesetter = new Typesetter(GameDisplay.InterfaceCulture);
        BackgroundWork.Shared.Run(() => _ = typesetter.Fonts.Latin);
        Task.Run(SQLitePCL.Batteries_V2.Init);

        using var window = new GameWindow(size);
        using var display = new GameDisplay(window, typesetter, AssetFolder.Shipped);
        using var speakers = new Speakers();
        using var save = new SqliteSaveFile(folder.Root, ConsoleLog.Write);
        var clock = new WallClock();

        // The settings were read while the window opened; the game cannot start without them, and no frame runs yet.
#pragma warning disable RS0030
        BuildSettings buildSettings = settings.GetAwaiter().GetResult();
#pragma warning restore RS0030
        var device = new DesktopDevice(window, folder);
        using var reminders = new DesktopReminders(clock, OperatingSystem.IsLinux() ? new FreedesktopNotifications() : null);
        var host = new Host
        {
            Clock = clock,
            Random = new Random(Guid.NewGuid().GetHashCode()),
            Device = device,
            SaveFile = save,
            Log = ConsoleLog.Write,
            Settings = buildSettings,
            TextMeter = typesetter,
            IsDeveloper = isDeveloper,
        };
        host.Services.Set<IAchievements>(new LocalAchievements(folder, host.Settings, clock, ConsoleLog.Write));
        host.Services.Set<INativeBridge>(new NativeBridge(window));
        host.Services.Set(new BundleCache(Path.Combine(folder.Root, "bundles")));
        if (speakers.Output is { } audio)
            host.Services.Set(audio);
        LocalServices.Install(host.Services, folder.Root, clock);
        host.Services.Set<ILocalNotifications>(reminders);

        Game.Start(host);
        LifecycleLog.Install();
        var loop = new MainLoop(window, display, device, speakers, clock);
        loop.RunFrame();
        Log.Info($"First frame after {(clock.GetLocalNow() - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
        display.PreparePictures();
        WindowIcon.SetSoon(window);

        while (!signals.IsRaised && !loop.IsClosed && !Runtime.IsQuitRequested)
            loop.RunFrame();
        Runtime.Stop();
        if (!BackgroundWork.Shared.Finish())
            Log.Warning($"Drawing in the background had not ended after {BackgroundWork.Patience.TotalSeconds:0} s; closing all the same.");
    }
}
