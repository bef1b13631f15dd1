/*
 * Builds one row in either of two shapes, fixed by the constructor: the winner's has an avatar,
 * the others a sad seed. SetData fills it from the match data and marks it as used, and the screen
 * then hides unused rows and pops up the rest.
 */
namespace Dave.Client;

/// <summary>
/// A player's row of the friendly result, in the seat's colour. The winner's is larger, with a face and a crown.
/// </summary>
public sealed class EndGameOnlinePlayerItem : Component
{
    private readonly Plate plate = new(Tone.Night, radius: 44);
    private readonly LevelBadge imgLevelBack = new(96);
    private readonly PlayerName txtName;
    private readonly PlayerAvatar? avatar;
    private readonly Skeleton? loser;

    public EndGameOnlinePlayerItem(bool isWinner)
    {
        txtName = new PlayerName(isWinner ? 68 : 50, maxWidth: 440);
        // Exactly one of avatar and loser is set, so later calls use the null-conditional form and
        // skip the one that this row lacks.
        avatar = isWinner ? new PlayerAvatar(168).Add(Ui.Picture(Icon.Crown, 104).At(-48, -84).Rotated(-26)) : null;
        loser = isWinner ? null : new Skeleton("Seeds/Seed1", SeedAnimationNames.IdleSad).At(0, 50).Scaled(0.48f);
        this.With(plate).Sized(isWinner ? 880 : 740, isWinner ? 204 : 140).Add(
            Ui.Group(avatar, loser).Pin(Align.Left, isWinner ? 116 : 92, -8).Mirrored(),
            txtName.At(0, -8),
            imgLevelBack.Pin(Align.Right, -30, -8).Mirrored());
    }

    /// <summary>
    /// False until SetData runs; the result screen reads it to leave out places that no player
    /// took.
    /// </summary>
    public bool HasData { get; private set; }

    /// <summary>
    /// Has an effect only on the winner's row, since the others have no avatar.
    /// </summary>
    public void ShowRobot(byte seat) => avatar?.ShowRobot(seat);

    public void SetData(SfsObject row, bool offline)
    {
        byte seat = row.GetByte("index");
        HasData = true;
        plate.Tone = Tone.OfSeat(seat);
        txtName.SetData(row.GetString("pName"), vip: false);
        // The material index counts from 0, the seat from 1.
        avatar?.ChangeMaterial(seat - 1);
        avatar?.ChangeAvatar(row.GetInt("avId"));
        loser?.Skin = SeedSkins.GetSkin(seat);
        imgLevelBack.SetLevel(row.GetInt("level"));
        imgLevelBack.Active = !offline;
    }
}
