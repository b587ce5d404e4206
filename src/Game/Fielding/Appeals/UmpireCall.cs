namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>The umpire's answer to the appeals of one ball.</summary>
/// <param name="OutBy">The index of the appeal that he upholds, if any.</param>
public readonly record struct UmpireCall(int? OutBy, bool IsReviewable)
{
    /// <param name="luck">Between 0 and 1; he misjudges leg-before and caught-behind when it is above his accuracy.</param>
    public static UmpireCall Make(IReadOnlyList<DismissalDetails> appeals, int keeperId, bool isFreeHit, float luck)
    {
        for (var i = 0; i < appeals.Count; i++)
        {
            if (appeals[i].isOut && Accuracy(appeals[i], keeperId) == null)
            {
                return new UmpireCall(i, IsReviewable: false);
            }
        }

        var isReviewable = false;
        for (var i = 0; i < appeals.Count; i++)
        {
            if (Accuracy(appeals[i], keeperId) is not { } accuracy)
            {
                continue;
            }

            isReviewable = true;
            if (!isFreeHit && appeals[i].isOut == luck < accuracy)
            {
                return new UmpireCall(i, IsReviewable: true);
            }
        }

        return new UmpireCall(null, isReviewable);
    }

    /// <summary>None for a dismissal that leaves no room for doubt.</summary>
    static float? Accuracy(DismissalDetails appeal, int keeperId) => appeal.dismissalType switch
    {
        DismissalType.LBW => BatsmanDismissalConfig.lbwDecisionAccurecy,
        DismissalType.Caught when appeal.fielderId == keeperId => BatsmanDismissalConfig.edgeDecisionAccurecy,
        _ => null,
    };
}
