namespace Pebblemarch.Scenes;

/// <summary>Every sound of the game. Making a clip costs nothing; its samples are computed when an audio output asks.</summary>
public static class SoundBank
{
    /// <summary>Puts the clips in the catalog, and has the host's audio output, if any, compute them in the background.</summary>
    public static void Register()
    {
        IAudioOutput? output = Runtime.Host.Services.Find<IAudioOutput>();
        foreach (AudioClip clip in Clips())
        {
            Catalog.Add(clip.Name, () => clip);
            output?.Prepare(clip);
        }
    }

    /// <summary>The clips, each named by its resource path, with the ones needed first in front.</summary>
    public static IEnumerable<AudioClip> Clips()
    {
        yield return new SoundRecipe(IslandTune.Seconds, 0.4f, 0.5f, IslandTune.Record) { Loops = true, Channels = 2 }
            .ToClip(nameof(AudioClipType.bgm));
        foreach (var (type, recipe) in SoundEffects.Recipes())
            yield return recipe.ToClip(type.ToString());
        yield return new SoundRecipe(Shore.Seconds, 0.11f, 0.4f, Shore.Record) { Loops = true, Channels = 2 }
            .ToClip(nameof(AudioClipType.env));
        foreach (var (name, recipe) in AnimalVoices.Recipes())
            yield return recipe.ToClip("Sounds/" + name);
    }
}
