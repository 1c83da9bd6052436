namespace Pebblemarch.Desktop;

/// <summary>The culture whose letter shapes suit the language that the player has chosen.</summary>
public static class InterfaceCulture
{
    public static string Current() => "en"; // PENDING
}
