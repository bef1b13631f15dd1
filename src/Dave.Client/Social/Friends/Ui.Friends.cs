namespace Dave.Client;

// What the social screens share.
public static partial class Ui
{
    /// <summary>A player's avatar with the level on its corner.</summary>
    public static PlayerAvatar Face(PlayerCard player, float size)
    {
        var (avatar, badge) = (new PlayerAvatar(size), new LevelBadge(Math.Max(68, size * 0.38f)));
        avatar.SetData(0, player.AvatarId, player.RingId, player.HasPass);
        badge.SetLevel(player.Level);
        return avatar.Add(badge.Straddle(new Vector2(0.88f, 0.84f)).Mirrored());
    }

    /// <summary>An idling seed, whose feet are at its position.</summary>
    public static Skeleton Mascot(int seedId, string skin, string idle = SeedAnimationNames.Idle) =>
        new($"Seeds/Seed{seedId}", idle) { Skin = skin };

    /// <summary>Three seeds who stand together, for a showcase of that height.</summary>
    public static Node Company(float height) => Group(
        Mascot(4, SeedSkins.Violet).At(-230, -14),
        Mascot(5, SeedSkins.Green).At(230, -14),
        Mascot(1, SeedSkins.Orange).Scaled(1.15f)).At(0, height / 2 - 36);

    /// <summary>Stands in for an empty list: a picture, the text of a key, and that of the key and "Hint".</summary>
    public static Column EmptyNote(string key, Plate showcase) =>
        Column(showcase, Text(key, 50).Wrapped().FillWidth(), Paragraph($"{key}Hint")).Spaced(20).FillWidth();

    /// <summary>A line to search by name or id, with its button and any others after it.</summary>
    public static Row SearchLine(out TextField input, Action onSearch, params IEnumerable<IElement> buttons)
    {
        input = Input("friendsSearchHint", NameRules.MaxLength);
        input.Submitted += _ =>
        {
            if (!DialogManager.Instance.IsWaiting)
                onSearch();
        };
        return Row([Group(input).Tall(input.Node.Size.Y).Grow(), .. buttons, IconButton(Icon.Search, Tone.Blue, onSearch)])
            .Spaced(16).FillWidth();
    }
}
