/*
 * Builds the course and the racers once, then takes each run from countdown to start. Initialize
 * lays the tiles, creates the racers and calls BeginRun, which ResetGame also uses for later runs.
 * OnFrame counts down and recycles passed tiles; when the count reaches zero, CountDown sets the
 * player's speed and starts every racer. Car and PlayerControllerScript read the speeds and the
 * Boost flag from here.
 */
namespace Pebblemarch.Prototype;

/// <summary>The runner: lays the course, counts down, starts the racers and resets a run.</summary>
public sealed partial class GameManager : TMonoSingleton<GameManager>
{
    public enum GAMESTATE { INVALID, MAIN, GAME, DIE, COUNT }

    public enum ROADTYPE { LEFT, ROAD, RIGHT, END }

    public enum OBJECTTYPE { WALL, BOX }

    public const string StraightPrefab = "Prefab/Plane/Straight", EndPrefab = "Prefab/Plane/End", GiraffePrefab = "Prefab/Animal/Giraffe";

    private const float TileLength = 30;
    private const int StraightTiles = 5;
    private const float CountdownSeconds = 3;
    private const float RacerScale = 1.5f;
    private const float RivalSpacing = 70;
    private const int Rivals = 3;

    private GAMESTATE gameState;

    /// <summary>
    /// The player's speed from the start of a run, and the one it sinks back to after a boost.
    /// </summary>
    public float MoveSpeed;
    public Vector3 CrashVector;
    public float AnimationSpeed = 1, AnimationCrashSpeed = 1;
    /// <summary>
    /// Tiles by type, kept for reuse even when hidden; RoadList holds just those not yet passed.
    /// </summary>
    public Dictionary<ROADTYPE, List<Node>> RoadPoolList = [];
    public List<Road> RoadList = [];
    public List<Car> animalAIList = [];
    public Node carTrans = null!;
    public Node? car;
    public Joystick joystick = null!;
    public int EndCount;

    /// <summary>
    /// Set once the finish is placed and cleared by BeginRun.
    /// </summary>
    private bool createEnd;
    private float countTime;
    private ROADTYPE lastRoadType = ROADTYPE.LEFT;

    public GAMESTATE GameState => gameState;

    /// <summary>The player's boost is running.</summary>
    public bool Boost { get; set; }

    public float CountTime => countTime;

    /// <summary>
    /// Needs the racers to exist, as car is null before CreateRacers.
    /// </summary>
    public PlayerControllerScript Player => car!.Get<PlayerControllerScript>()!;

    public void ChangeState(GAMESTATE state)
    {
        if (gameState != state) gameState = state;
    }

    public void EndGame() => UIManager.Instance.EndGame();

    protected override void Initialize()
    {
        gameState = GAMESTATE.MAIN;
        (RoadPoolList, RoadList, animalAIList) = ([], [], []);
        // The pool and this variable share one list, so tiles added below are in the pool too.
        List<Node> straight = RoadPoolList[ROADTYPE.ROAD] = [];
        for (int i = 0; i < StraightTiles; i++)
        {
            Node tile = Catalog.Load<Template>(StraightPrefab)!.Instantiate();
            // Five tiles, 30 apart, at z 0 to 120.
            tile.LocalPosition = new Vector3(0, 0, i * TileLength);
            straight.Add(tile);
            RoadList.Add(tile.Get<Road>()!);
        }
        // A car that is already set is kept, and no rivals are created then.
        if (car is null) CreateRacers();
        BeginRun();
    }

    protected override void OnFrame()
    {
        // The countdown waits for the curtain of the scene change to lift.
        if (!SceneManager.Instance.IsLoading) CountDown();
        RecycleRoad();
    }

    private void CreateRacers()
    {
        car = NewRacer(0);
        // isCom must be set before SetCarRigid, which chooses the frozen axes by it.
        car.Add(new Car { isCom = false }).SetCarRigid();
        // Speed 0 holds the player still until CountDown sets it.
        car.Add(new PlayerControllerScript { joystick = joystick, MoveSpeed = 0 });
        // Saved after NewRacer has scaled and placed the node, so that ResetCar brings it back to
        // this pose.
        car.Get<Car>()!.SaveCar();
        for (int i = 1; i <= Rivals; i++)
        {
            // The rivals start 70, 140 and 210 ahead of the player.
            Node rival = NewRacer(RivalSpacing * i);
            Car com = rival.Add(new Car { isCom = true });
            com.SetCarRigid();
            com.SaveCar();
            animalAIList.Add(com);
        }
    }

    private Node NewRacer(float z)
    {
        Node racer = InstantiationHelper.Instantiate(Catalog.Load<Template>(GiraffePrefab), carTrans, false)!;
        // Scale and offset are applied on top of the prefab's own values.
        racer.LocalScale *= RacerScale;
        racer.LocalPosition += new Vector3(0, 0, z);
        return racer;
    }

    private void BeginRun()
    {
        (EndCount, Boost, createEnd) = (0, false, false);
        UIManager.Instance.OpenGame();
        countTime = CountdownSeconds;
        UIManager.Instance.SetTimer(countTime);
    }

    private void CountDown()
    {
        // Once the count is at zero nothing below runs again, so the racers are started once a
        // run.
        if (countTime <= 0) return;
        countTime -= GameTime.Delta;
        UIManager.Instance.SetTimer(countTime);
        if (countTime > 0) return;
        // The last step usually overshoots: 0.01 left minus a frame of 0.02 gives -0.01, which
        // becomes 0 here.
        countTime = 0;
        Player.MoveSpeed = MoveSpeed;
        car!.Get<Car>()!.StartGame();
        foreach (Car com in animalAIList) com.StartGame();
        UIManager.Instance.StartGame();
    }
}
