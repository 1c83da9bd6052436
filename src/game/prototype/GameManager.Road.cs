/*
 * Resets the course and takes away tiles the player has passed. ResetGame lays the straight tiles
 * again, restores the racers and ends in BeginRun. RecycleRoad runs each frame, and the first tile
 * it removes makes CreateRoad place the finish. From then on createEnd blocks further placing
 * until BeginRun clears it.
 */
namespace Pebblemarch.Prototype;

// The course's tiles: those left behind are hidden, and the finish is placed once a run.
public sealed partial class GameManager
{
    /// <summary>Puts the course back as it was at the start and counts down again.</summary>
    public void ResetGame()
    {
        // The tiles themselves stay in RoadPoolList; only the list of tiles in play is rebuilt
        // below.
        RoadList.Clear();
        car!.Get<Car>()!.ResetCar();
        foreach (Car com in animalAIList) com.ResetCar();

        List<Node> straight = RoadPoolList[ROADTYPE.ROAD];
        for (int i = 0; i < StraightTiles; i++)
        {
            // Loads a new tile only when the pool is too short, so a repeated reset reuses the old
            // ones.
            if (i == straight.Count) straight.Add(Catalog.Load<Template>(StraightPrefab)!.Instantiate());
            Node tile = straight[i];
            tile.LocalPosition = new Vector3(0, 0, i * TileLength);
            tile.SetActive(true);
            RoadList.Add(tile.Get<Road>()!);
        }
        foreach ((ROADTYPE type, List<Node> tiles) in RoadPoolList)
        {
            // The straight tiles were just laid and must stay visible.
            if (type == ROADTYPE.ROAD) continue;
            foreach (Node tile in tiles)
            {
                tile.SetActive(false);
                // Crossing the finish switched its collider off, and without this the next run
                // could not end there.
                if (type == ROADTYPE.END && tile.Find("End")?.Get<Body>() is { } finish) finish.ColliderEnabled = true;
            }
        }
        BeginRun();
    }

    private void RecycleRoad()
    {
        float playerZ = car!.LocalPosition.Z;
        // The test amounts to twice the tile's z plus 100 being at most playerZ: the tile at 0
        // goes when the player reaches 100, the one at 30 at 160.
        Road? passed = RoadList.Find(road => road.Node.LocalPosition.Z <= playerZ - road.Node.LocalPosition.Z - 100);
        if (passed is null) return;

        int kind = lastRoadType switch
        {
            ROADTYPE.LEFT => Chance.Integer(1, 3),
            ROADTYPE.RIGHT => Chance.Integer(0, 2),
            _ => Chance.Integer(0, 3),
        };
        if ((ROADTYPE)kind != ROADTYPE.ROAD) lastRoadType = (ROADTYPE)kind;

        RoadList.Remove(passed);
        passed.Node.SetActive(false);
        CreateRoad((ROADTYPE)kind);
    }

    private void CreateRoad(ROADTYPE type)
    {
        // Has to come before RoadList[^1], since recycling goes on after the finish is placed and
        // can empty the list.
        if (createEnd) return;
        Road last = RoadList[^1];
        // With the last tile at z 120, the finish goes to 150.
        Vector3 next = last.Node.LocalPosition + new Vector3(0, 0, TileLength);
        next.X += last.type switch { ROADTYPE.LEFT => -TileLength, ROADTYPE.RIGHT => TileLength, _ => 0 };

        if (EndCount == 0)
        {
            if (RoadPoolList.TryGetValue(ROADTYPE.END, out List<Node>? ends))
            {
                // A finish built in an earlier run is shown again where it stands.
                ends[0].SetActive(true);
            }
            else
            {
                Node end = Catalog.Load<Template>(EndPrefab)!.Instantiate();
                end.LocalPosition = next;
                RoadPoolList[ROADTYPE.END] = [end];
            }
        }
        createEnd = true;
    }
}
