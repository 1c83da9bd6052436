using Quorvane.Native;

namespace Pebblemarch.Core;

// The file is not named after the type: it would differ from TevoInstallTracker.cs only in case.

/// <summary>Gathers the device's country through the native bridge, then asks for the install report.</summary>
/// <remarks>Nothing in the game calls <see cref="SetInstallTracker"/>: a scene object must, for a report to be sent.</remarks>
public sealed class TEVOInstallTracker : Component
{
    /// <summary>Where <see cref="CountryCode"/> came from; a lower number is a better source.</summary>
    public enum CountryCodeType { Network = 0, Sim = 1, Device = 2, Nothing = 3 }

    private const string Waiting = "WaitForCountryCode";

    /// <summary>The country code gathered from the device, shared by all trackers.</summary>
    public static string CountryCode = "";

    public static CountryCodeType m_countryCodeType = CountryCodeType.Nothing;

    public string project = "";

    /// <summary>The country sent in the report. The gathered code only decides whether a report is sent.</summary>
    public string country = "KR";

    public void SetInstallTracker(Action taskDone)
    {
        CountryCode = "";
        m_countryCodeType = CountryCodeType.Nothing;
        TevoNativeInstance bridge = TevoNative.Instance!;
        bridge.GetNetworkContryIso();
        bridge.GetSimCountryIso();
        bridge.GetDeviceCountryIso();
        RestartRoutine(Waiting, WaitForCountryCode(taskDone));
    }

    protected override void OnWake()
    {
        TevoNative.Init();
        TevoNativeInstance bridge = TevoNative.Instance!;
        bridge.OnNetworkContryIsoEvent += OnNetworkCountry;
        bridge.OnSimCountryIsoEvent += OnSimCountry;
        bridge.OnDeviceCountryIsoEvent += OnDeviceCountry;
    }

    protected override void OnDestroyed()
    {
        if (TevoNative.Instance is not { } bridge) return;
        bridge.OnNetworkContryIsoEvent -= OnNetworkCountry;
        bridge.OnSimCountryIsoEvent -= OnSimCountry;
        bridge.OnDeviceCountryIsoEvent -= OnDeviceCountry;
    }

    private static void OnNetworkCountry(string code)
    {
        if (code.Length > 0) Take(code, CountryCodeType.Network);
    }

    private static void OnSimCountry(string code)
    {
        if (code.Length > 0 && m_countryCodeType != CountryCodeType.Network) Take(code, CountryCodeType.Sim);
    }

    private static void OnDeviceCountry(string code)
    {
        if (m_countryCodeType == CountryCodeType.Nothing) Take(code, CountryCodeType.Device);
    }

    private static void Take(string code, CountryCodeType source) => (CountryCode, m_countryCodeType) = (code.ToUpperInvariant(), source);

    private IEnumerator<Wait> WaitForCountryCode(Action taskDone)
    {
        for (float timeLeft = 2; CountryCode.Length == 0 && timeLeft >= 0;)
        {
            timeLeft -= GameTime.Delta;
            yield return Wait.Frame;
        }
        if (CountryCode.Length > 0) TevoInstallTracker.InstallTracking(project, country, TevoInstallTracker.PlatformAOSString);
        taskDone();
    }
}
