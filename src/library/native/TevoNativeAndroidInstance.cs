namespace Quorvane.Native;

/// <summary>The bridge as the Android build has it: static calls into one Java class. On the desktop the host answers for that class.</summary>
public sealed class TevoNativeAndroidInstance : TevoNativeInstance
{
    public const string m_kJavaClassName = "com.Quorvane.TevoNative.AndroidBridge";

    private INativeBridge? m_javaClass;

    protected override void OnWake()
    {
        m_javaClass = Runtime.Host.Services.Find<INativeBridge>();
        Call("Test", "Success");
    }

    public override void PickImage() => Call("PickImage");

    public override void GetNetworkContryIso() => Call("GetNetworkCountryIso");

    public override void GetSimCountryIso() => Call("GetSimCountryIso");

    public override void GetDeviceCountryIso() => Call("GetDeviceCountryIso");

    // The Android side has no sharing sheet yet.
    public override void ShareImage(Sprite image, string message) { }

    public override void SetClipboard(string str) => Call("SetClipboard", str);

    private void Call(string method, params string[] arguments) => m_javaClass?.CallStatic(m_kJavaClassName, method, arguments);
}
