/*
 * Edits the bio pictures in slots that hold their own index, apart from PlayerData. A tap on a
 * slot makes it the target, and a tap on a picture fills that target. BtnAccept copies the slots
 * to PlayerData and the server, while any other way out leaves both as they were.
 */
namespace Dave.Client;

/// <summary>Where the player picks the four pictures of the bio. The slots are a working copy until they are saved.</summary>
public sealed class BioDialog : Dialog
{
    private readonly BioItem[] bioItems;
    /// <summary>
    /// The slot that the next picture goes to. It outlives closing, so a reopened dialog marks the
    /// same slot.
    /// </summary>
    private int selectedIndex;

    public BioDialog()
    {
        bioItems = [.. PlayerData.Bio.Select((_, slot) => new BioItem(() => SetSelectedIndex(slot)).Named($"Slot{slot}"))];
        var pictures = Enumerable.Range(0, VelkoSprites.GetBioCount())
            .Select(id => new Image(VelkoSprites.GetBioSprite(id)).Named($"Bio{id}").OnTap(() => UpdateSprite(id)));
        Node.Add(Ui.Dialog(Ui.Title("bioDialogTitle"), onClose: Back,
            Ui.Showcase(Tone.Violet, 310, Ui.Row(bioItems).Spaced(20).At(0, 12)),
            Ui.Paragraph("bioDialogHint"),
            Ui.Well(Ui.Grid(4, 184, 184, pictures)),
            Ui.Row(
                Ui.Button("profileCancel", Tone.Blue, Close).Grow(),
                Ui.Button("profileSave", Tone.Green, BtnAccept).Grow()).FillWidth()).Wide(980));
    }

    public event Action? Saved;

    protected override void OnEnable()
    {
        Analytics.Design("MenuNavigation:BioDialog");
        // Reloading here drops pictures that were picked earlier but not saved.
        foreach (var (slot, item) in bioItems.Index())
            item.SpriteIndex = PlayerData.Bio[slot];
        SetSelectedIndex(selectedIndex);
    }

    private void SetSelectedIndex(int index)
    {
        selectedIndex = index;
        foreach (var (slot, item) in bioItems.Index())
            item.SetSelected(slot == index);
    }

    private void UpdateSprite(int id)
    {
        bioItems[selectedIndex].SpriteIndex = id;
        bioItems[selectedIndex].Pop();
    }

    private void BtnAccept()
    {
        var request = new SfsObject();
        foreach (var (slot, item) in bioItems.Index())
        {
            // The slot number is also part of the request key, from bio0 upwards.
            PlayerData.UpdateBio(slot, item.SpriteIndex);
            request.PutInt($"bio{slot}", item.SpriteIndex);
        }

        // No reply is awaited: the dialog closes with the local bio already changed.
        SfsManager.SendExtensionRequest(CMD.Bio, request);
        Saved.Raise();
        Close();
        Analytics.Metrix(MetrixEvent.BioSaved);
        Analytics.Design("Profile:BioSaved");
    }
}
