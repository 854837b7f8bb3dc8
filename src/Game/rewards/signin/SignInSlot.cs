namespace Marrowleaf.Game;

/// <summary>The places of the sign-in box's pictures in <see cref="box7day.imspr"/>.</summary>
public enum SignInSlot
{
    BoxClosed,
    BoxOpened,
    BoxEmptied,
    Token,
    TokenToday,
    Later,
    LaterSelected,
    Claimed,
    ClaimedSelected,
    Today,
    TodaySelected,
    Indicator,
    IndicatorToday,
    LastDay,
    LastDaySelected,
}
