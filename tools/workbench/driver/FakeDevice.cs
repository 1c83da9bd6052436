/*
 * Stands in for the device with settable screen, language and frame rate, and notes links instead
 * of opening them.
 */
namespace Pebblemarch.Workbench;

public sealed class FakeDevice : IDevice
{
    public Vector2 ScreenSize { get; set; } = new(540, 960);
    public float Density { get; set; } = 96;
    public Box? Notched { get; set; }
    /// <summary>
    /// Worked out at each read, so without a notch it follows later changes of ScreenSize.
    /// </summary>
    public Box SafeArea => Notched ?? new Box(default, ScreenSize);
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;
    public string Language { get; set; } = "en-US";
    public string UniqueId => "workbench";
    public string Version => "1.0.0";
    public int TargetFrameRate { get; set; }
    public bool KeepAwake { get; set; }
    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
