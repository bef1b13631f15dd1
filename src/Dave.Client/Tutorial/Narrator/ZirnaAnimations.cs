/*
 * Maps readable names to the clip names of the narrator's rig, numbered strings for the gestures
 * and unnumbered ones for the two idles. The numbers follow the order of declaration, from 00 to
 * 22.
 */
namespace Dave.Client;

/// <summary>The animations of the narrator's rig.</summary>
public static class ZirnaAnimations
{
    public const string Salam = "00salam";
    public const string YadetBedam = "01yadetbedam";
    public const string Amadei = "02amadei";
    /// <summary>
    /// The strings keep their own spelling, spaces and suffixes, which can't be worked out from the
    /// constant's name: this one ends in "asa2", and TimeKame holds "11timet". Correcting the
    /// spelling here alone would break the match with the rig.
    /// </summary>
    public const string GereftanAsa = "03grftn asa2";
    public const string PartAsa = "03part asa";
    public const string TavajohAsa = "04tavajoh asa";
    public const string Shansaki = "05shansaki";
    public const string ZaminKhali = "06zamin khali";
    public const string Havaset = "07havaset";
    public const string ShishBiar = "08shishbiar";
    public const string TapKon = "09tapkon";
    public const string Montazere = "10montazere";
    public const string TimeKame = "11timet";
    public const string EbNadare = "12ebnadare";
    public const string TasBenaz0 = "13tasbendaz";
    public const string NaKhoobe = "14nakhobe";
    public const string YadamRaft = "15hayadamraft";
    public const string TasBendaz1 = "16tasetobendaz";
    public const string Alefba = "17alefbayebazi";
    public const string Oho = "18ohoh";
    public const string AjabShansi = "19ajabshansi";
    public const string TasBendaz2 = "20tasbendazzz";
    public const string AfarinHedie = "21afarinhedie";
    public const string Camp = "22camp";
    public const string Idle = "idle";
    public const string IdleBedooneAsa = "idle-bedoone asa";
}
