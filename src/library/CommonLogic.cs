namespace Quorvane.Library;

/// <summary>Small helpers used all over the game: the clock, chance, sprites and cameras.</summary>
public static class CommonLogic
{
    public static readonly Wait WaitForSeconds_1 = Wait.Seconds(1);
    public static readonly Wait WaitForSeconds_05 = Wait.Seconds(0.5f);
    public static readonly Wait WaitForSeconds_02 = Wait.Seconds(0.2f);

    /// <summary>Chances are percentages, drawn to a thousandth of a percent.</summary>
    private const int StepsPerPercent = 1000;

    public static DateTime GetCurrentTime() => GameTime.LocalNow;

    public static void ApplicationQuit() => Runtime.RequestQuit();

    public static Camera? FindCameraForLayer(Layer layer)
    {
        foreach (Camera camera in Camera.All)
            if ((camera.LayerMask & Camera.MaskOf(layer)) != 0) return camera;
        return null;
    }

    public static void DisableSprite(Image image) => (image.Color, image.Sprite) = (Color.Clear, null);

    public static void EnableSprite(Image image, Sprite? sprite, bool useNativeSize = false, float adjustDeltaSize = 1, float alpha = 1)
    {
        if (sprite is null)
        {
            DisableSprite(image);
            return;
        }
        (image.Color, image.Sprite) = (Color.White.WithAlpha(alpha), sprite);
        if (useNativeSize) image.Node.Size = sprite.NativeSize * adjustDeltaSize;
    }

    /// <summary>Both ends are included.</summary>
    public static int GetRandomValue(int min, int max) => Chance.Integer(min, max + 1);

    public static float GetRandomValue(float min, float max) => Chance.Real(min, max);

    public static bool CheckChance(int value) => Chance.Integer(0, 100 * StepsPerPercent) < (long)value * StepsPerPercent;

    public static bool CheckChance(float value) => Chance.Integer(0, 100 * StepsPerPercent) < value * StepsPerPercent;

    /// <summary>A weighted pick. The draw includes both ends, so index 0 weighs one more than its weight.</summary>
    public static int GetRandomTargetIndex(IReadOnlyList<int> weights)
    {
        int rest = GetRandomValue(0, weights.Sum());
        for (int i = 0; i < weights.Count; i++)
        {
            rest -= weights[i];
            if (rest <= 0) return i;
        }
        return Math.Max(0, weights.Count - 1);
    }
}
