namespace Pebblemarch.Workbench;

/// <summary>Fills a save so that a run begins in the middle of a game.</summary>
public static class Saves
{
    /// <summary>A player who has seen the intro and every tutorial step.</summary>
    public static GameDriver Veteran(this GameDriver game, int level = 6, int newestAnimal = 6) => game.Having(
        ("startDirector", 1), ("clearedtutorialtype", 9), ("level", level), ("lastenablemodelid", newestAnimal), ("selectmodelid", newestAnimal));

    public static GameDriver Having(this GameDriver game, params (string Key, object? Value)[] values)
    {
        foreach ((string key, object? value) in values) game.Stored[key] = value;
        return game;
    }

    /// <summary>Animal ids for the slots from the first on; 0 leaves one empty.</summary>
    public static GameDriver WithBoard(this GameDriver game, params int[] ids) =>
        game.Having([.. ids.Select((id, i) => ($"mergeslot_{i + 1}", (object?)id))]);

    /// <summary>The heaviest lobby: the last level, every animal found and bought, a full board and VIP. Needs the tables loaded.</summary>
    public static GameDriver LateGame(this GameDriver game)
    {
        int topAnimal = Tables.Animals.Values.Where(animal => animal.FriendID > 0).Max(animal => animal.ID);
        game.Veteran(level: Tables.Levels.Count, newestAnimal: topAnimal).Having(("isvip", 1), ("noads", 1), ("admergeslotcount", 2),
            ("selectboxanimals", string.Join(',', Tables.SelectBoxes.Values.Select(box => box.animal1).Concat(Tables.SelectBoxes.Values.Select(box => box.animal2)))));
        foreach (AnimalData animal in Tables.Animals.Values.Where(animal => animal.FriendID > 0)) game.Stored[$"friendanimalid_{animal.FriendID}"] = 1;
        return game.WithBoard([.. Enumerable.Range(0, 20).Select(i => topAnimal - i % 12)]);
    }
}
