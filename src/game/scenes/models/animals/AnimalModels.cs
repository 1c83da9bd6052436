using static Pebblemarch.Scenes.AnimalRecipes;

namespace Pebblemarch.Scenes;

/// <summary>Every species' model, by its prefab name.</summary>
public static class AnimalModels
{
    // PENDING: the other species.
    private static readonly Action<AnimalKit>[] Recipes =
    [
        Chick, Mouse, Frog, Rabbit, Hedgehog, Duck, Cat, Owl, Fox, Penguin,
    ];

    private static readonly Dictionary<string, Lazy<AnimalModel>> Models =
        Recipes.ToDictionary(recipe => recipe.Method.Name, recipe => new Lazy<AnimalModel>(() => Build(recipe)));

    /// <summary>The merge ladder from the bottom, then the friends, then the rare animals.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Recipes.Select(recipe => recipe.Method.Name)];

    public static AnimalModel Get(string prefab) => Models.GetValueOrDefault(prefab, Models["Chick"]).Value;

    private static AnimalModel Build(Action<AnimalKit> recipe)
    {
        var kit = new AnimalKit();
        recipe(kit);
        return new AnimalModel(kit);
    }
}
