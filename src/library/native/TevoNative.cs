namespace Quorvane.Native;

/// <summary>The game's way to the platform's own services: country codes, the clipboard and a picked image.</summary>
public static class TevoNative
{
    private static bool m_isInitialized;
    private static TevoNativeInstance? m_instance;
    private static Node? m_go;

    /// <summary>The bridge; null before <see cref="Init"/>. It goes with the scene in which it was made.</summary>
    public static TevoNativeInstance? Instance => m_instance;

    /// <summary>Makes the bridge's object once per run. It does not survive a scene change and is not made again.</summary>
    public static void Init()
    {
        if (m_isInitialized) return;
        m_go = Stage.Add(new Node(TevoNativeInstance.ObjectName));
        m_instance = m_go.Add(new TevoNativeAndroidInstance());
        m_isInitialized = true;
    }

    /// <summary>A picture of that size from an image file's bytes.</summary>
    public static PictureSprite LoadImageFromFile(string path, int width, int height) => new(File.ReadAllBytes(path), new Vector2(width, height));
}
