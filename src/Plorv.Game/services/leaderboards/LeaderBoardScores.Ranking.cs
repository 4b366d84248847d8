using System.Globalization;

namespace Plorv.Game;

// The player's own row on each board: its rank, name and score under the board, and in the performance popup the
// rank with a bar that shows how far down the board he stands.
public partial class LeaderBoardScores
{
    /// <summary>A fitted rank text's width plus height, in units.</summary>
    const float fittedRankSize = 152f;

    /// <summary>The rows of one board: the top three first, then the list, inactive rows included.</summary>
    protected static List<LeaderBoard_rankItem> rowsOf(Entity? top3Obj, LeaderBoard? leaderBoard) =>
        [
            .. top3Obj?.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true) ?? [],
            .. leaderBoard?.scrollContent?.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true) ?? [],
        ];

    /// <summary>The rank a row shows, without its dot.</summary>
    protected static int rankOf(LeaderBoard_rankItem row) =>
        int.TryParse(
            (row.rankText?.text ?? "").Replace(".", ""),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var rank
        )
            ? rank
            : 0;

    public virtual void updateGlobalUserRanking(
        Entity? top3Obj,
        LeaderBoard? leaderBoard,
        TextMesh? rankText,
        TextMesh? userNameText,
        TextMesh? scoreText,
        Entity? progressScaler,
        TextMesh? performanceRankText
    )
    {
        var name = gm?.currentUserName ?? "";
        var rows = rowsOf(top3Obj, leaderBoard);
        var found = false;
        foreach (var row in rows.Where(r => r.userName == name))
        {
            found = true;
            var rank = rankOf(row);
            var score = row.scoreText?.text ?? "0";
            show(rankText, rank.ToString(CultureInfo.InvariantCulture));
            show(userNameText, name);
            show(scoreText, score);
            show(performanceScript?.highScoreText, score);
            if (progressScaler is not null)
                progressScaler.localScale = new Vector3(progress(rank, rows.Count, score), 1, 1);
            show(performanceRankText, rank.ToString(CultureInfo.InvariantCulture));
            updateRankTextSize(performanceRankText);
        }
        if (!found)
        {
            show(rankText, "0");
            show(userNameText, name);
            show(scoreText, "0");
            show(performanceScript?.highScoreText, "0");
        }
        updateRankTextSize(rankText);
        updateRankTextSize(performanceRankText);
        updateRankTextSize(performanceScript?.friendRankText);
    }

    /// <summary>How far down the board a rank stands: nothing at the top, all of it at the bottom; a player without a
    /// score fills the bar.</summary>
    public static float progress(int rank, int rowCount, string scoreText)
    {
        var score = long.TryParse(scoreText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : 0;
        if (score < 1)
            return 1f;
        var fill = rowCount >= 2 ? (rank - 1f) / (rowCount - 1f) : 0.0001f;
        return Math.Clamp(fill, 0.0001f, 1000f);
    }

    static void show(TextMesh? mesh, string text)
    {
        if (mesh is not null)
            mesh.text = text;
    }

    /// <summary>Scales a rank so that its width plus height comes to the same size whatever its digits.</summary>
    public static void updateRankTextSize(TextMesh? text)
    {
        if (text is null)
            return;
        var scale = text.entity.localScale;
        var size = text.size * new Vector2(scale.X, scale.Y);
        var extent = size.X + size.Y;
        if (extent <= 0f)
            return;
        text.entity.localScale = scale * (fittedRankSize / extent);
    }
}
