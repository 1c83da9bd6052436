using static Pebblemarch.Scenes.AnimalRecipes;

namespace Pebblemarch.Scenes;

/// <summary>Every species' model, by its prefab name.</summary>
public static class AnimalModels
{
    private static readonly Action<AnimalKit>[] Recipes =
    [
        Chick, Mouse, Frog, Rabbit, Hedgehog, Duck, Cat, Owl, Fox, Penguin,
        Pig, Monkey, Sheep, Flamingo, Wolf, Kangaroo, Panda, Deer, Crocodile, Zebra,
        Lion, Cow, Tiger, PolarBear, Camel, Hippo, Giraffe, Elephant, Brontosaurus, Whale,
        Ladybug, Hamster, Turtle, Squirrel, Snail, Swan, Dog, Bat, Raccoon, Seal,
        Boar, Parrot, Goat, Crab, Eagle, Koala, RedPanda, Beaver, Toucan, Ostrich,
        Meerkat, Horse, Peacock, Walrus, Llama, Rhino, Cheetah, Mammoth, Triceratops, Octopus,
        Bee, Butterfly, Axolotl, Chameleon, Sloth, Platypus, Unicorn, Narwhal, Dragon, Phoenix,
    ];

    private static readonly Dictionary<string, Lazy<AnimalModel>> Models =
        Recipes.ToDictionary(recipe => recipe.Method.Name, recipe => new Lazy<AnimalModel>(() => Build(recipe)));

    /// <summary>The merge ladder from the bottom, then the friends, then the rare animals.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Recipes.Select(recipe => recipe.Method.Name)];

    /// <exception cref="KeyNotFoundException">The name is not one of <see cref="Names"/>.</exception>
    public static AnimalModel Get(string prefab) => Models[prefab].Value;

    private static AnimalModel Build(Action<AnimalKit> recipe)
    {
        var kit = new AnimalKit();
        recipe(kit);
        return new AnimalModel(kit);
    }
}
