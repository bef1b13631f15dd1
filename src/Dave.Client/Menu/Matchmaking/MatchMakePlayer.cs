/*
 * Shows one seat in two states, both built by the constructor: searching, where CorFlick keeps
 * changing the face of a dusky stranger over bobbing seed silhouettes, and revealed. OnEnable
 * starts the flicking. SetPlayer then stops it, hides the searching layer, and fills the name,
 * avatar, colour and deck from the server's row.
 */
namespace Dave.Client;

/// <summary>A seat of the matchmaking panel: faces flick through it until its player is revealed.</summary>
public sealed class MatchMakePlayer : Component
{
    private const float AvatarSize = 200;
    private const float FlickSeconds = 0.18f;
    private const float PopSeconds = 0.4f;
    private const float SeedsApartSeconds = 0.12f;
    private const float DeckY = 78;

    /// <summary>What has yet to be revealed stands in this shade.</summary>
    private static readonly Color Dusk = new(0.5f, 0.45f, 0.7f);

    private readonly Plate imgColor = new(Tone.Night, radius: 48) { Glossy = false, Lip = 18 };
    private readonly PlayerAvatar playerAvatar = new(AvatarSize);
    private readonly PlayerAvatar stranger = new(AvatarSize);
    private readonly PlayerName playerName = new(size: 52, maxWidth: 420);
    private readonly Row goPlayer = Ui.Tag(Tone.Red, Ui.Heading("itsYou", 42));
    private readonly ParticleSystem burst = new(ParticleLooks.SparkleBurst);
    private readonly Node goSeedPlace = new("Seeds");
    private readonly Node goSearching;

    public MatchMakePlayer(byte seat)
    {
        Seat = seat;
        stranger.Tinted(Dusk);
        goSearching = Ui.Layer(
            Ui.Group(stranger, Ui.Picture(Icon.Question, 110).Pulsing(1.15f)).Straddle(Align.Top),
            Ui.Row(Enumerable.Range(0, BoardTools.SeedsPerSeat).Select(Silhouette)).Spaced(0).At(0, 40));
        this.Named($"Slot{seat}").Tall(400).Add(
            imgColor.Fill(),
            Ui.Layer(Ui.Rays(800, 0.14f)).Fill(new Insets(6, 6, 6, 22)).With(new Mask(cornerRadius: 44)),
            goSearching,
            playerAvatar.Straddle(Align.Top).Hidden(),
            goPlayer.Straddle(Align.Top, 130, -50).Mirrored().Rotated(8).Hidden(),
            playerName.At(0, -70).Hidden(),
            goSeedPlace.At(0, DeckY),
            burst.Straddle(Align.Top));
    }

    public byte Seat { get; }

    /// <summary>Fills the seat from its row of the match that was found.</summary>
    public void SetPlayer(SfsObject row)
    {
        bool hasPass = row.GetBool("hasPass");
        // CorFlick has no end of its own, so it must be stopped here or it would go on changing
        // the hidden stranger.
        StopAllRoutines();
        goSearching.Active = false;
        playerAvatar.Active = playerName.Active = true;
        // The tag marks the seat of the user of this device, found by comparing the row's id with
        // the connection's.
        goPlayer.Active = row.GetInt("id") == SfsManager.MyId;
        imgColor.Tone = Tone.OfSeat(Seat);
        playerName.SetData(row.GetString("pName"), hasPass);
        // Seats count from 1 but the avatar takes an index from 0, so seat 3 passes 2.
        playerAvatar.SetData(Seat - 1, row.GetInt("avatarId"), row.GetInt("avatarCircleId"), hasPass);
        ShowDeck(row.GetByteArray("seedDbIds"));

        this.Scaled(0.8f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
        burst.Play();
        AudioManager.Instance.PlaySfx("open");
    }

    protected override void OnEnable() => StartRoutine(CorFlick());

    /// <summary>
    /// The second Bobbing value grows with the place, 1.1 for the first seed and 1.3 for the
    /// second, so that neighbours do not move in step.
    /// </summary>
    private Node Silhouette(int place)
    {
        var seed = new SeedUi(MatchModels.DefaultId).Scaled(0.7f).Do(seed => seed.SetSkinIndex(Seat));
        return Ui.Group(Ui.Group(seed).Bobbing(18, 1.1f + 0.2f * place)).Sized(140, 200).Tinted(Dusk);
    }

    private void ShowDeck(byte[] deck)
    {
        // Spacing and size follow the width of the seat. At a width of 400 the seeds stand 116
        // apart at a scale of about 0.48; from about 613 on, the cap of 0.74 holds.
        float spacing = Node.Size.X * 0.29f;
        float scale = Math.Min(0.74f, spacing / 240);
        foreach (var (place, seedId) in deck.Index())
        {
            // Place 1 is the centre, so a deck of three stands at minus one spacing, 0 and plus
            // one spacing. The holder starts at scale 0 and pops up below.
            var holder = new ModelHolder().At((place - 1) * spacing, 0).Scaled(0);
            goSeedPlace.Add(holder);
            // The delay grows with the place, 0, 0.12 and 0.24 seconds, so the seeds appear one
            // after another. The pop does not wait for the model to load.
            holder.ScaleTo(scale, PopSeconds).SetDelay(place * SeedsApartSeconds).SetEase(Ease.OutBack);
            holder.LoadSeed(seedId, seed => seed.SetSkinIndex(Seat));
        }
    }

    private IEnumerator<Wait> CorFlick()
    {
        while (true)
        {
            stranger.ChangeAvatar(Rng.Pick([.. Avatars.Instance.AvatarsData.Keys]));
            yield return Wait.Seconds(FlickSeconds);
        }
    }
}
