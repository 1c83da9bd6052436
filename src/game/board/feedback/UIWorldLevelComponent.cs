/*
 * Counts the island's levels in the level table and draws progress as a row of hearts, on waking
 * and whenever LevelChanged is called. LevelChanged sets is10heart before SetUI, which reads it to
 * choose between one and two levels per heart.
 */
using System.Globalization;

namespace Pebblemarch.Board;

/// <summary>The island's number, and hearts for the levels completed on it.</summary>
public sealed class UIWorldLevelComponent : Component
{
    public Label textLevel = null!;
    public List<Image> images = [];
    public Sprite enableSprite = null!;
    public Sprite halfSprite = null!;
    public Sprite disableSprite = null!;

    private bool is10heart;

    public void LevelChanged()
    {
        int island = UserManager.Instance.Island;
        int require = Tables.Levels.Count(row => row.Island == island);
        // The current level is not completed yet, hence the minus one; the count relies on table
        // rows being in level order.
        int current = Tables.Levels.Take(UserManager.Instance.Level - 1).Count(row => row.Island == island);
        is10heart = require == 10;
        SetUI(island, current, require, Tables.Levels.Any(row => row.Island > island));
    }

    public void SetUI(int currentIsland, int current, int require, bool haveNextIsland)
    {
        textLevel.Text = currentIsland.ToString(CultureInfo.CurrentCulture);
        int levelsPerHeart = is10heart ? 2 : 1;
        int hearts = !haveNextIsland ? 0 : is10heart ? 5 : require;
        for (int i = 0; i < images.Count; i++)
        {
            // With ten levels and 5 completed, filled runs 5, 3, 1, -1, -3: two full hearts, one
            // half and two empty.
            int filled = current - i * levelsPerHeart;
            images[i].Node.SetActive(i < hearts);
            CommonLogic.EnableSprite(images[i], filled >= levelsPerHeart ? enableSprite : filled > 0 ? halfSprite : disableSprite);
        }
    }

    /// <summary>
    /// A half heart still counts as empty here; the result is null when every visible heart is full
    /// or none is shown.
    /// </summary>
    public Image? GetNextEmptyExpIcon() => images.Find(heart => heart.Node.IsActive && heart.Sprite != enableSprite);

    protected override void OnWake() => LevelChanged();
}
