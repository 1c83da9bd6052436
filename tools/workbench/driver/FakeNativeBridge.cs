namespace Pebblemarch.Workbench;

/// <summary>The platform's side of the bridge, as a test sets it: each country is answered when asked for, unless it is null.</summary>
public sealed class FakeNativeBridge : INativeBridge
{
    public string? NetworkCountry { get; set; }
    public string? SimCountry { get; set; }
    public string? DeviceCountry { get; set; }

    /// <summary>Every call so far: the method and its arguments.</summary>
    public List<(string Method, string[] Arguments)> Calls { get; } = [];

    public string? Clipboard { get; private set; }

    public void CallStatic(string className, string method, params string[] arguments)
    {
        Calls.Add((method, arguments));
        switch (method)
        {
            case "GetNetworkCountryIso" when NetworkCountry is { } network:
                Answer("OnNetworkCountryIso", network);
                break;
            case "GetSimCountryIso" when SimCountry is { } sim:
                Answer("OnSimCountryIso", sim);
                break;
            case "GetDeviceCountryIso" when DeviceCountry is { } device:
                Answer("OnDeviceCountryIso", device);
                break;
            case "SetClipboard":
                Clipboard = arguments[0];
                break;
        }
    }

    /// <summary>Sends an answer as the platform would: it arrives at the start of the next frame.</summary>
    public void Answer(string method, string argument) => new NativeAnswers().Send("TevoNative", method, argument);
}
