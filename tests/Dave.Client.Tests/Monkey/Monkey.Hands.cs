/*
 * Chooses and performs one random action at a time: a turn, a tap, a drag, a key or some text. Act
 * picks the kind by chance, with matches, shows and fading scenes handled first. ClickSomething
 * gathers the live receivers, draws one by its Appeal and hands it to Click, whose counts in turn
 * lower the appeal of that path next time. Pass lets the game run between actions.
 */
namespace Dave.Client.Tests;

// What it does with the mouse and the keys. It prefers what it has clicked least, which is what takes it deep.
internal sealed partial class Monkey
{
    /// <summary>
    /// Input that strains a text field: right-to-left and mixed scripts, markup, control
    /// characters, long runs, and twenty nines, which overflow even 64 bits.
    /// </summary>
    private static readonly string[] Words =
    [
        "Dave", "a", " ", "سلام دوست من", "علی Ali ۱۲۳", "09123456789", "12345", "-1", "99999999999999999999",
        "<b>{0}</color>", "'; --%_\\", "😀👨‍👩‍👧", "one\ntwo\t", "\u202eabc\u200c", new('W', 300), new('ش', 120),
    ];

    private readonly Dictionary<string, int> clicks = [];

    /// <summary>
    /// The origin is the middle of the screen. Each read draws a new point, so callers keep it in a
    /// variable when they need it twice.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)) * Screen.Size;

    /// <summary>An advert, a ball or a result is being shown, and whoever sits through it gets further.</summary>
    private static bool IsShowRunning => Dialogs.PeekFront() is RewardedAdScreen || BaseGameManager.Instance is { Finished: true }
        || (Scenes.Current.Name == SceneNames.Plinko && !PlinkoManager.CanPlay);

    private static List<PointerReceiver> Receivers(Node node, List<PointerReceiver> found)
    {
        // A node that is inactive or untouchable shuts out its whole subtree.
        if (!node.Active || !node.Touchable)
            return found;

        found.AddRange(node.Components.OfType<PointerReceiver>().Where(receiver => receiver.IsLive));
        foreach (var child in node.Children)
            Receivers(child, found);
        return found;
    }

    /// <summary>
    /// Receivers ignores what covers a node, so this asks the picking at its position.
    /// </summary>
    private static bool CanReach(PointerReceiver receiver) => Picking.At(receiver.Node.CanvasPosition).Contains(receiver);

    /// <summary>
    /// With a 0.88 chance to go on, a match gets about 0.88 / 0.12 = 7 turns per call, and 40 at
    /// most.
    /// </summary>
    private void Act()
    {
        // A match takes many more actions than a dialog, and those of play itself are not counted.
        for (int turn = 0; turn < 40 && IsMatchInFront && Chance(0.88); turn++)
        {
            if (IsOnlineMatchOn && Chance(0.35))
                TapAroundTurnChange();
            else
                TakeTurn();
            Pass(Between(0.2f, 1));
        }

        if (IsShowRunning && Chance(0.7))
            Pass(Between(3, 9));

        if (IsFading && Chance(0.7))
            CatchTheFade();

        // PlayMoment returns false when the screen offers nothing for it, and the choice then
        // falls through to the ordinary actions.
        if (Chance(0.04) && PlayMoment())
            Pass(Between(0.3f, 1));
        else if (Input.Focus != null && Chance(0.7))
            Type();
        else if (Chance(0.8))
            ClickSomething();
        else
            OneOf<Action>([() => Press(Key.Escape), () => Press(Key.Escape), ClickAnywhere, Drag, TurnWheel])();

        // Now and then the next action comes while the last is still being shown.
        Pass(Chance(0.25) ? Between(0, 0.15f) : Chance(0.9) ? Between(0.3f, 0.9f) : Between(1, 6));
    }

    private void ClickSomething()
    {
        // A weighted draw: the smallest -ln(u) / appeal wins. At u = 0.5, an appeal of 5 gives
        // 0.14 and an appeal of 1 gives 0.69. Reach is tested only after sorting, down to the
        // first that passes.
        var target = Receivers(Game.Current.Root, [])
            .Where(receiver => receiver is not (Blocker or ScrollView or Button { Interactable: false }))
            .OrderBy(receiver => -Math.Log(random.NextDouble()) / Appeal(receiver))
            .FirstOrDefault(CanReach);
        if (target == null)
        {
            ClickAnywhere();
            Pass(0.5f);
            return;
        }

        // Kept from before the click, which may move the node or remove it. The second tap lands
        // on whatever is there by then.
        var point = target.Node.CanvasPosition;
        Click(target);
        if (Chance(0.1))
        {
            Pass(Between(0, 0.2f));
            Note("and again");
            game.TapAt(point);
        }
    }

    private double Appeal(PointerReceiver receiver)
    {
        // Falls from 1 when unclicked to 0.35 after one click and 0.125 after three. A "homePlay"
        // clicked three times still has 0.625, above a fresh "Close" at 0.3.
        double novelty = 1 / Math.Pow(1 + clicks.GetValueOrDefault(receiver.Node.Path), 1.5);
        return novelty * receiver.Node.Name switch
        {
            "Close" or "No" => 0.3,
            "homePlay" or "Drop" or "Yes" => 5,
            _ => 1,
        };
    }

    private void Click(PointerReceiver target)
    {
        string path = target.Node.Path;
        clicks[path] = clicks.GetValueOrDefault(path) + 1;
        Note($"click {path.Replace("/Node", "").Replace("/Row", "").Replace("/Column", "")}");
        // Must come before the tap, as it records the front dialog and the scene that the tap may
        // change.
        Promise(target);
        game.TapAt(target.Node.CanvasPosition);
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint;
        Note($"click at {point:0} on {Picking.At(point).FirstOrDefault()?.Node.Path}");
        game.TapAt(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint, AnyPoint);
        Note($"drag from {from:0} to {to:0}");
        game.Drag(from, to);
    }

    private void TurnWheel()
    {
        // Halved, so the point stays within the middle half of each axis.
        var point = AnyPoint / 2;
        Note($"turn the wheel at {point:0}");
        game.ScrollAt(point, Between(-8, 14));
    }

    private void Press(Key key)
    {
        Note($"press {key}");
        game.Press(key);
    }

    private void Type()
    {
        // Act calls this only with a field in focus. Three times in ten it edits or moves the
        // caret instead of adding text.
        if (Chance(0.3))
        {
            Press(OneOf([Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End]));
            return;
        }

        string word = OneOf(Words);
        Note($"type \"{word}\"");
        game.Type(word);
        if (Chance(0.5))
            Press(Key.Enter);
    }
}
