namespace Quorvane.Native;

/// <summary>The bridge's component. Calls go out to the platform; its answers arrive as messages to the object "TevoNative".</summary>
public abstract class TevoNativeInstance : Component
{
    /// <summary>The object that the platform's answers are sent to.</summary>
    public const string ObjectName = "TevoNative";

    /// <summary>The picked image's file bytes, in Base64.</summary>
    public event Action<string>? OnPickImageSuccessEvent;

    /// <summary>Why no image was picked: "cancelled", or the platform's error.</summary>
    public event Action<string>? OnPickImageFailedEvent;

    public event Action<string>? OnNetworkContryIsoEvent;
    public event Action<string>? OnSimCountryIsoEvent;
    public event Action<string>? OnDeviceCountryIsoEvent;

    public abstract void PickImage();

    /// <summary>Asks for the mobile network's country; the answer is empty where there is none.</summary>
    public abstract void GetNetworkContryIso();

    /// <summary>Asks for the SIM's country; the answer is empty where there is none.</summary>
    public abstract void GetSimCountryIso();

    /// <summary>Asks for the country of the device's language settings.</summary>
    public abstract void GetDeviceCountryIso();

    /// <summary>Offers a picture and a message to the platform's sharing sheet, where it has one.</summary>
    public abstract void ShareImage(Sprite image, string message);

    public abstract void SetClipboard(string str);

    public void OnPickImageSuccess(string strData) => OnPickImageSuccessEvent?.Invoke(strData);

    public void OnPickImageFailed(string code) => OnPickImageFailedEvent?.Invoke(code);

    public void OnNetworkCountryIso(string country) => OnNetworkContryIsoEvent?.Invoke(country);

    public void OnSimCountryIso(string country) => OnSimCountryIsoEvent?.Invoke(country);

    public void OnDeviceCountryIso(string country) => OnDeviceCountryIsoEvent?.Invoke(country);
}
