namespace Dave.Protocol;

/// <summary>The kinds of thing a player can own, win or pay with. The members are spelt as they travel.</summary>
public enum ItemType
{
    coin = 0,
    dice = 1,
    seed = 2,
    ring = 3,
    avatar = 4,
    sticker = 5,
    battlepass = 6,
    bundle = 7,
    gem = 8,
    boardshard = 9,
    medal = 10,
    star = 11,
    plinkocoin = 12,
    offer = 13,
    irl = 14,
    booster = 15,
}
