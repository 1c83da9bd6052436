namespace Pebblemarch.Scenes;

/// <summary>The seven islands. Each is modelled in world units, and all fill the same view.</summary>
public static class Islands
{
    private static readonly Lazy<IslandModel>[] Models =
    [
        new(Meadow.Build), new(Farm.Build), new(Forest.Build), new(Savanna.Build),
        new(Jungle.Build), new(Snowfield.Build), new(Volcano.Build),
    ];

    public static int Count => Models.Length;

    /// <summary>The meshes and the walkable ground of an island from 1 to 7. Waits for them if they are still being built.</summary>
    public static IslandModel Model(int number) => Models[number - 1].Value;

    /// <summary>An inactive island, from 1 to 7, scaled to undo its world scale. Its scenery appears when it is first activated.</summary>
    public static Node Build(int number)
    {
        Lazy<IslandModel> model = Models[number - 1];
        if (!model.IsValueCreated)
            Task.Run(() => model.Value);

        var island = new Node($"Island{number}");
        island.SetActive(false);
        island.SetScale(1 / ConstValues.worldScale[number - 1]);
        island.Add(new IslandScenery(model));
        return island;
    }
}
