using System.Globalization;

namespace Plorv.Game;

/// <summary>The achievements overlay's list, a page of rows at a time: each row shows one achievement of the
/// statistics' table with its name, its description and whether the game service has it unlocked. The arrows turn
/// the pages; the list is read again each time the overlay opens.</summary>
public sealed class AchievementList : Component
{
    /// <summary>One row of a page.</summary>
    public sealed class Row
    {
        public TextMesh? nameText,
            descriptionText;
        public AchievementIcon? icon;
        public Entity? root;
    }

    public Row[] rows = [];
    public Button? leftButton,
        rightButton;
    public TextMesh? pageText,
        countText;

    public int currentPage;

    IReadOnlyList<SteamStats.Achievement_t> entries => SteamStats.Instance?.allAchievements ?? [];

    public int pageCount => Math.Max(1, (entries.Count + Math.Max(1, rows.Length) - 1) / Math.Max(1, rows.Length));

    /// <summary>Won in this run or unlocked at the game service before.</summary>
    public static bool isWon(SteamStats.Achievement_t entry) =>
        entry.m_bAchieved || GameServices.current.isUnlocked(entry.m_androidID);

    protected override void onEnable()
    {
        if (leftButton is not null)
            leftButton.onRelease += previousPage;
        if (rightButton is not null)
            rightButton.onRelease += nextPage;
        showPage(0);
    }

    protected override void onDisable()
    {
        if (leftButton is not null)
            leftButton.onRelease -= previousPage;
        if (rightButton is not null)
            rightButton.onRelease -= nextPage;
    }

    public void previousPage() => turnTo(currentPage - 1);

    public void nextPage() => turnTo(currentPage + 1);

    void turnTo(int page)
    {
        if (page < 0 || page >= pageCount)
            return;
        var menu = MainMenuBehaviour.Instance;
        menu?.play(menu.swipeSFX);
        showPage(page);
    }

    public void showPage(int page)
    {
        currentPage = Math.Clamp(page, 0, pageCount - 1);
        var all = entries;
        for (var r = 0; r < rows.Length; r++)
        {
            var i = currentPage * rows.Length + r;
            var row = rows[r];
            row.root?.setActive(i < all.Count);
            if (i < all.Count)
                fill(row, all[i]);
        }
        leftButton?.entity.setActive(currentPage > 0);
        rightButton?.entity.setActive(currentPage < pageCount - 1);
        if (pageText is not null)
            pageText.text = $"{currentPage + 1}/{pageCount}";
        if (countText is not null)
            countText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", all.Count(isWon), all.Count);
    }

    static void fill(Row row, SteamStats.Achievement_t entry)
    {
        if (row.nameText is not null)
            row.nameText.text = entry.m_strName;
        if (row.descriptionText is not null)
            row.descriptionText.text = entry.m_strDescription;
        if (isWon(entry))
            row.icon?.turnOn();
        else
            row.icon?.turnOff();
    }
}
