namespace Quorvane.Native;

/// <summary>Tries the bridge out from a scene: sets the clipboard, asks for two countries, and shows a picked image on "RawImage".</summary>
public sealed class TevoNativePrefab : Component
{
    protected override void OnStart()
    {
        TevoNative.Init();
        TevoNativeInstance bridge = TevoNative.Instance!;
        bridge.SetClipboard("please save text");
        bridge.GetSimCountryIso();
        bridge.GetNetworkContryIso();
        bridge.OnPickImageSuccessEvent += ShowImage;
        bridge.PickImage();
    }

    private static void ShowImage(string strData)
    {
        byte[] file = new byte[strData.Length];
        if (!Convert.TryFromBase64String(strData, file, out int length))
        {
            Log.Warning("The picked image came as no Base64 text.");
            return;
        }
        var image = new PictureSprite(file[..length], new Vector2(300, 300));
        Stage.Find("RawImage")?.Get<Image>()?.Sprite = image;
        TevoNative.Instance!.ShareImage(image, "test");
    }
}
