namespace Pebblemarch.Prototype;

/// <summary>The runner's panels: the title card, the race with its countdown, and the result with the reset button.</summary>
public sealed class UIManager : TMonoSingleton<UIManager>
{
    public const string WonKey = "runner.won", LostKey = "runner.lost";

    public Node Main = null!;
    public Node Game = null!;
    public Label TimerText = null!;
    public Node ResetBt = null!;

    /// <summary>The headline over the reset button.</summary>
    public Label ResultText = null!;

    public void OpenGame()
    {
        Main.SetActive(false);
        Game.SetActive(true);
        ResetBt.SetActive(false);
        TimerText.Node.SetActive(true);
    }

    public void OpenMain()
    {
        Main.SetActive(true);
        Game.SetActive(false);
    }

    public void StartGame()
    {
        ResetBt.SetActive(false);
        TimerText.Node.SetActive(false);
    }

    /// <summary>A player still on the course has reached the finish; one who ran into a wall is hidden.</summary>
    public void EndGame()
    {
        ResultText.Text = Strings.Get(GameManager.Instance.car is { IsActive: true } ? WonKey : LostKey);
        ResetBt.SetActive(true);
        TimerText.Node.SetActive(false);
    }

    public void SetTimer(float count) => TimerText.Text = count.ToString("0", System.Globalization.CultureInfo.InvariantCulture);

    public void ResetGame() => GameManager.Instance.ResetGame();
}
