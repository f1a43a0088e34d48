/*
 * Keys the lettered headlines by message, so that TabletProgressPanelResult can look one up and
 * fall back on the English picture when the first lookup finds none.
 */
namespace ZideridVelora.Party.TabletInform.Progress;

internal enum TextMessageEnum
{
    GoodJob, PrepareInvitation, InvitationsReady, PrepareCake, CakeReady, StartLocationDecoration, DecorationDone, LetsStartParty,
    WeSpendAGoodTime, TimeForCake, CakeEatingEnd, TimeForGifts, GiftsGotten, TimeToResult, FinalMessage,
}

/// <summary>The headlines of the result panel, as lettered pictures.</summary>
internal sealed class TabletProgressImageLocalizedSO(params IEnumerable<LocalizedParam<TextMessageEnum>> headlines)
    : ImageLocalizedSO<TextMessageEnum>(headlines);
