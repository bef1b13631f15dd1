using Dave.Client;
using SkiaSharp;

namespace Dave.Drive;

// Looking at the screen. A target is a node's name, a text key or a visible text; "Dialog/Close" narrows by an ancestor.
public sealed partial class GameDriver
{
    private SKSurface? everyFrame;

    /// <summary>The size of screenshots in pixels.</summary>
    public (int Width, int Height) WindowSize { get; set; } = (540, 960);

    /// <summary>Whether a screenshot is saved also as drawn whole, beside the kept frame, as NAME.LANGUAGE.whole.png.</summary>
    public bool SavesBothWays { get; set; }

    /// <summary>
    /// With <see cref="SavesBothWays"/>, how far each screenshot lies from one drawn a graphic at a time, with no layers:
    /// the largest difference in a channel, and the share of pixels that differ.
    /// </summary>
    public List<(string File, int Largest, double Share)> LayersApart { get; } = [];

    /// <summary>Whether each step draws the frame as the window does, which a screenshot then checks.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>
    /// With <see cref="DrawsEveryFrame"/>, whether the frames are drawn on a canvas that keeps its picture, as a window
    /// whose driver keeps it between swaps is, rather than in a kept frame copied onto it.
    /// </summary>
    public bool KeepsPictureEveryFrame { get; set; }

    /// <summary>The texts that show, from back to front.</summary>
    public IEnumerable<string> Texts => VisibleLabels().Select(label => label.Shown);

    public bool Sees(string target) => Matches(target).Exists(IsInView);

    /// <summary>Waits until the target shows, and returns the seconds that took.</summary>
    public float Until(string target, float timeout = DefaultTimeout) => Until(() => Sees(target), timeout, target);

    public float UntilGone(string target, float timeout = DefaultTimeout) =>
        Until(() => !Sees(target), timeout, $"{target} to go");

    /// <summary>Waits until the scene is loaded and the logo has gone.</summary>
    public float UntilScene(string name, float timeout = DefaultTimeout) =>
        Until(() => Scenes.Current.Name == name && !DialogManager.Instance.ChangingScene, timeout, $"the scene {name}");

    /// <summary>The frontmost visible node that the target names.</summary>
    public Node Find(string target) =>
        Matches(target).FirstOrDefault() ?? throw new DriverException($"No {target} on screen:\n{Dump()}");

    /// <summary>The text of the first label at or below the target.</summary>
    public string TextOf(string target) =>
        Find(target).Find<Label>()?.Shown ?? throw new DriverException($"{target} has no text.");

    /// <summary>The whole number that a text shows, in the digits and marks of either language.</summary>
    public static long FigureIn(string text)
    {
        long figure = text.Where(char.IsDigit).Aggregate(0L, (sum, digit) => sum * 10 + (long)char.GetNumericValue(digit));
        return text.Any(c => c is '-' or '\u2212') ? -figure : figure;
    }

    /// <summary>The first such component, an active one if there is any.</summary>
    public T Get<T>()
        where T : Component =>
        Game.Current.Root.FindAll<T>().OrderByDescending(found => found.IsLive).FirstOrDefault()
        ?? throw new DriverException($"No {typeof(T).Name} in the scene {Scenes.Current.Name}.");

    /// <summary>The visible texts and the buttons that can be reached, with their names and places.</summary>
    public string Dump() => string.Join('\n', VisibleNodes().Where(IsInView).Select(Describe).OfType<string>());

    /// <summary>Saves the screen as artifacts/screens/NAME.LANGUAGE.png, and fails if a text is missing or overflows.</summary>
    public void Shot(string name)
    {
        SavePicture(Path.Combine(RepositoryRoot(), "artifacts", "screens", $"{name}.{MultiLanguage.Pick("en", "fa")}.png"));
        CheckTexts();
    }

    public void SavePicture(string file)
    {
        // A window that keeps its picture must show what its last frame drawn whole shows; drawing the pictures below counts
        // as frames, which may lay what stands still otherwise.
        if (DrawsEveryFrame && KeepsPictureEveryFrame)
        {
            DrawEveryFrame();
            using var drawn = Picture(keepsFrames: false);
            if (Differences(everyFrame!, drawn, out var at) is var (shown, _) && shown > 0)
            {
                Save(everyFrame!, Path.ChangeExtension(file, ".shown.png"));
                Save(drawn, Path.ChangeExtension(file, ".whole.png"));
                throw new DriverException(
                    $"The window's picture differs from the whole frame in {shown} pixels, first at {at}: {file}");
            }
        }

        using var kept = Picture(keepsFrames: true);
        using var whole = Picture(keepsFrames: false);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Save(kept, file);
        if (SavesBothWays)
        {
            Save(whole, Path.ChangeExtension(file, ".whole.png"));
            using var direct = Picture(keepsFrames: false, keepsLayers: false);
            var (apart, largest) = Differences(kept, direct, out _);
            LayersApart.Add((file, largest, apart / (double)(WindowSize.Width * WindowSize.Height)));
        }

        FailOnErrors();

        // A kept frame is drawn again only where it changed, and must show exactly what a frame drawn whole shows.
        if (Differences(kept, whole, out var first) is var (count, _) && count > 0)
        {
            Save(whole, Path.ChangeExtension(file, ".whole.png"));
            throw new DriverException($"The kept frame differs from the whole one in {count} pixels, first at {first}: {file}");
        }
    }

    /// <summary>
    /// Fails if a visible label shows a key in place of its text, does not fit its box, or would not read in the smallest
    /// window.
    /// </summary>
    public void CheckTexts()
    {
        string[] faults =
        [
            .. VisibleLabels().Where(label => label.Shown.Contains(MultiLanguage.MissingPrefix) || label.Overflows
                    || label.Style.Size * Screen.LeastScale < Screen.LeastLegiblePixels)
                .Select(label => $"{label.Node.Path}: \"{label.Shown}\" of {label.Style.Size} in {label.Node.Rect.Size}"),
        ];
        if (faults.Length > 0)
            throw new DriverException($"Texts are missing, overflow or are too small:\n{string.Join('\n', faults)}");
    }

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Dave.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? ".";
    }

    private static List<Node> VisibleNodes()
    {
        var nodes = new List<Node>();
        Collect(Game.Current.Root);
        return nodes;

        void Collect(Node node)
        {
            if (!node.Active || node.Alpha < 0.05f || Math.Abs(node.Scale.X * node.Scale.Y) < 0.001f)
                return;
            nodes.Add(node);
            for (int i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }

    private static IEnumerable<Label> VisibleLabels() =>
        VisibleNodes().Select(node => node.GetComponent<Label>()).OfType<Label>()
            .Where(label => label.Text != "" && IsInView(label.Node));

    /// <returns>How many pixels differ, and the largest difference in a channel.</returns>
    /// <param name="first">Where the first that differs lies.</param>
    private static (int Count, int Largest) Differences(SKSurface one, SKSurface other, out SKPointI first)
    {
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var left = a.GetPixelSpan<uint>();
        var right = b.GetPixelSpan<uint>();
        int count = 0, at = -1, largest = 0;
        for (int i = 0; i < left.Length; i++)
        {
            if (left[i] == right[i])
                continue;
            count++;
            at = at < 0 ? i : at;
            for (int shift = 0; shift < 32; shift += 8)
                largest = Math.Max(largest, Math.Abs((int)((left[i] >> shift) & 0xff) - (int)((right[i] >> shift) & 0xff)));
        }

        first = new SKPointI(at % Math.Max(1, a.Width), at / Math.Max(1, a.Width));
        return (count, largest);
    }

    private static void Save(SKSurface surface, string file)
    {
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        File.WriteAllBytes(file, png!.ToArray());
    }

    private static bool IsInView(Node node)
    {
        var rect = node.CanvasRect.Shrink(-1).Intersect(Screen.Bounds);
        for (var outer = node.Parent; outer != null; outer = outer.Parent)
            rect = outer.GetComponent<Mask>() == null ? rect : rect.Intersect(outer.CanvasRect);
        return !rect.IsEmpty;
    }

    private static List<Node> Matches(string target)
    {
        var nodes = VisibleNodes();
        nodes.Reverse();
        var exact = nodes.FindAll(node => Answers(node, target));
        return exact.Count > 0 || !target.Contains('/') ? exact : nodes.FindAll(node => Answers(node, target.Split('/')));
    }

    private static bool Answers(Node node, ReadOnlySpan<string> path)
    {
        if (!Answers(node, path[^1]))
            return false;
        for (var outer = node.Parent; path.Length > 1 && outer != null; outer = outer.Parent)
        {
            if (Answers(outer, path[..^1]))
                return true;
        }

        return path.Length == 1;
    }

    private static bool Answers(Node node, string target) =>
        node.Name == target || (node.GetComponent<Label>() is { } label
            && (label.Shown == target || (label is RTLText text && (text.TextKey == target || text.OriginalText == target))));

    private static string? Describe(Node node)
    {
        string place = $"at {node.CanvasPosition.X:0},{node.CanvasPosition.Y:0}";
        return node.GetComponent<Label>() is { Text: not "" } label ? $"text {node.Name} \"{label.Shown}\" {place}"
            : node.GetComponent<Button>() != null && CanTap(node) ? $"button {node.Name} {place}"
            : null;
    }

    private SKSurface Picture(bool keepsFrames, bool keepsLayers = true)
    {
        var surface = SKSurface.Create(new SKImageInfo(WindowSize.Width, WindowSize.Height));
        (Game.Current.KeepsFrames, Game.Current.KeepsLayers) = (keepsFrames, keepsLayers);
        try
        {
            Game.Current.Draw(surface.Canvas, WindowSize.Width, WindowSize.Height);
        }
        finally
        {
            (Game.Current.KeepsFrames, Game.Current.KeepsLayers) = (true, true);
        }

        return surface;
    }

    /// <summary>Draws the frame as a player's window does, again only where it changed.</summary>
    private void DrawEveryFrame()
    {
        var (width, height) = WindowSize;
        if (everyFrame?.Canvas.DeviceClipBounds.Size != new SKSizeI(width, height))
        {
            everyFrame?.Dispose();
            everyFrame = SKSurface.Create(new SKImageInfo(width, height));
        }

        Game.Current.DrawIfChanged(everyFrame!.Canvas, width, height, KeepsPictureEveryFrame);
    }
}
