using System.Globalization;

namespace Plorv.Game;

/// <summary>One scrollable rank list: it makes, places, renumbers and removes rows, and Page Up, Page Down and the
/// right stick scroll it while <see cref="scrollBarIsActive"/> is set.</summary>
public class LeaderBoard : Component
{
    /// <summary>Units between the rank text's end and the name.</summary>
    const float nameGap = 20f;

    /// <summary>A designer value; the list holds as many rows as it is given.</summary>
    public int maxRanks = 30;
    public ScrollArea? scrollbar;
    public Template? rankItemObjPrefab;
    public Template? rankItemObjTop3Prefab;
    public LayoutSizer? containerSizer;

    /// <summary>Scroll value per second.</summary>
    public float scrollSpeed = 0.6f;

    /// <summary>Units between two rows.</summary>
    public float rankDistances = 100f;

    /// <summary>The shortest and longest content the list scrolls over, in units.</summary>
    public float minContentLength = 6200f,
        maxContentLength = 100000f;
    public float currentValue;
    public bool scrollBarIsActive;

    public Entity? scrollContent => scrollbar?.content;

    /// <summary>Plays an interface sound of the boards, when it is set.</summary>
    public static void playUI(Template? sound)
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundUI(sound, false, 0, Vector3.Zero);
    }

    /// <summary>Scrolls by keys and the right stick, in real time so that the list moves while the game is paused.</summary>
    protected override void onFrame()
    {
        if (scrollbar is null || !scrollBarIsActive)
            return;
        var step = Time.unscaledDeltaTime * scrollSpeed;
        if (Input.held(Key.pageDown))
            scrollBy(step);
        if (Input.held(Key.pageUp))
            scrollBy(-step);
        // The stick pushed down shows what lies further down.
        var stick = Input.activeDevice.rightStick.y;
        if (stick != 0)
            scrollBy(-stick * step);
    }

    void scrollBy(float amount)
    {
        // From where the list stands now: the wheel or a drag may have moved it since.
        var from = scrollbar?.verticalValue ?? currentValue;
        currentValue = Math.Clamp(from + amount, 0f, 1f);
        if (scrollbar is not null)
            scrollbar.verticalValue = currentValue;
    }

    /// <summary>Adds a row under the parent, below the rows it already holds. A negative score makes a row of the
    /// friends list, with its add or active button.</summary>
    public LeaderBoard_rankItem? addRankItem(
        string inputUser,
        int inputScore,
        int inputRank,
        Entity parentRef,
        bool isTop3
    )
    {
        if ((isTop3 ? rankItemObjTop3Prefab : rankItemObjPrefab) is not { } template)
        {
            Log.warning("LEADERBOARDS~ " + entity.path + " has no row template");
            return null;
        }
        var n = parentRef.childCount;
        var row = world.instantiate(template, Vector3.Zero, null, parentRef);
        row.localScale = Vector3.One;
        var top = isTop3 ? 0f : containerSizer?.verticalMargin ?? 0f;
        row.localPosition = new Vector3(0, -top - rankDistances * n, 0);
        if (row.get<LeaderBoard_rankItem>() is not { } item)
            return null;
        item.leaderBoard ??= this;
        item.show(inputUser, inputScore, inputRank.ToString(CultureInfo.InvariantCulture) + ".", isTop3);
        item.placeName(nameGap);
        // Long enough that the lowest row, below the margin, can be scrolled into view.
        if (scrollbar is not null)
            scrollbar.contentSize = scrollbar.contentSize with
            {
                Y = Math.Clamp(top + rankDistances * (n + 1), minContentLength, maxContentLength),
            };
        return item;
    }

    public void removeRankItem(LeaderBoard_rankItem itemToDelete)
    {
        itemToDelete.entity.setActive(false);
        refreshRanks();
        itemToDelete.entity.destroy();
    }

    /// <summary>Numbers the active rows of the scroll content from the top, without the dot.</summary>
    public void refreshRanks()
    {
        if (scrollContent is not { } content)
            return;
        // Below the margin, where the rows were added, so that a removal does not make the list jump.
        var top = containerSizer?.verticalMargin ?? 0f;
        var i = 0;
        foreach (var row in content.children)
        {
            if (!row.activeSelf || row.get<LeaderBoard_rankItem>() is not { } item)
                continue;
            row.localPosition = new Vector3(0, -top - rankDistances * i, row.localPosition.Z);
            item.setRank((i + 1).ToString(CultureInfo.InvariantCulture));
            i++;
        }
    }

    /// <summary>Removes every row under the scroll area, inactive ones too; they leave at the end of the frame.</summary>
    public void deleteAllRanks()
    {
        if (scrollbar is null)
            return;
        foreach (var item in scrollbar.entity.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true))
        {
            item.entity.setActive(false);
            item.entity.destroy();
        }
    }

    /// <summary>Children of the scroll content, rows deleted this frame included.</summary>
    public int contentChildren => scrollContent?.childCount ?? 0;
}
