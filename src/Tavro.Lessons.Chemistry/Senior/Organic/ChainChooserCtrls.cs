namespace Tavro.App;

/// <summary>Methane to pentane, 甲乙丙丁戊烷: a chain built place by place, each choice ending it or carrying it on.</summary>
public class jiayibdwwanCtrl : PositionChooserCtrl
{
    /// <summary>The group that each place shows for the third choice.</summary>
    public SceneObject?[] _2s = [];

    /// <summary>The tip for the choices in the order made: 1, 2, 3-1, 3-2-1 and 3-2-2-1 name the five alkanes.</summary>
    public static int? TipOf(IReadOnlyList<int> choices) =>
        choices switch
        {
            [1] => 0,
            [2] => 1,
            [3, 1] => 2,
            [3, 2, 1] => 3,
            [3, 2, 2, 1] => 4,
            _ => null,
        };

    protected override void Build()
    {
        base.Build();
        for (var i = 0; i < m_BtnList.Count; i++)
            m_BtnList[i].O3 = At(_2s, i);
    }

    protected override void Tip(Stack<ClickBtn> stack)
    {
        if (TipOf([.. InPlacementOrder(stack).Select(place => place.index)]) is { } tip)
            ShowTip(tip);
    }
}

/// <summary>
/// Two- and three-carbon alkenes, alkynes and alcohols, 乙丙烯炔醇: a chain built place by place, with two choices a
/// place, or three where the scene gives third groups.
/// </summary>
public class yibingxiquechunCtrl : PositionChooserCtrl
{
    /// <summary>The group that each place shows for the third choice; empty where the places have two.</summary>
    [MayBeUnset]
    public SceneObject?[] _2s = [];

    /// <summary>The tip of the molecule that the task asks for; -1 where any molecule will do.</summary>
    public int target = -1;

    /// <summary>The tip for a choice after which the molecule asked for can no longer be built.</summary>
    public int deadEnd = -1;

    private static readonly int[][] WithThird =
    [
        [1],
        [2],
        [3, 1],
        [3, 2, 1],
    ];
    private static readonly int[][] WithoutThird =
    [
        [1],
        [2, 1],
        [2, 2, 1],
    ];

    /// <summary>The tip for the choices in the order made, by whether the place chosen last has a third group.</summary>
    public static int? TipOf(IReadOnlyList<int> choices, bool third)
    {
        var chains = third ? WithThird : WithoutThird;
        for (var tip = 0; tip < chains.Length; tip++)
            if (choices.SequenceEqual(chains[tip]))
                return tip;
        return null;
    }

    /// <summary>Whether more choices can still turn these into the molecule of that tip.</summary>
    public static bool CanReach(IReadOnlyList<int> choices, bool third, int target)
    {
        var chains = third ? WithThird : WithoutThird;
        return (uint)target < (uint)chains.Length
            && choices.Count <= chains[target].Length
            && choices.SequenceEqual(chains[target].Take(choices.Count));
    }

    protected override void Build()
    {
        base.Build();
        if (_2s is not { Length: > 0 })
            return;
        for (var i = 0; i < m_BtnList.Count; i++)
            m_BtnList[i].O3 = At(_2s, i);
    }

    protected override void Tip(Stack<ClickBtn> stack)
    {
        var third = stack.Count > 0 && stack.Peek().O3 is not null;
        int[] choices = [.. InPlacementOrder(stack).Select(place => place.index)];
        var made = TipOf(choices, third);
        if (target < 0)
        {
            if (made is { } tip)
                ShowTip(tip);
            return;
        }
        Judge(made == target, CanReach(choices, third, target), made, deadEnd);
    }
}

/// <summary>Methyl and ethyl esters, 甲乙酯: an acid part and an alcohol part, each chosen from a list of groups.</summary>
public class JiayizhiCtrl : PositionChooserCtrl
{
    /// <summary>
    /// The tip for the acid's choice <paramref name="a"/> (1 to 4) and the alcohol's <paramref name="b"/> (1 to 3),
    /// a choice out of range counting as the last: 3 × (a − 1) + (b − 1).
    /// </summary>
    public static int TipOf(int a, int b)
    {
        a = a is 1 or 2 or 3 ? a : 4;
        b = b is 1 or 2 ? b : 3;
        return 3 * (a - 1) + (b - 1);
    }

    /// <summary>The tip of the ester that the task asks for; -1 where any ester will do.</summary>
    public int target = -1;

    /// <summary>The tip for a part that does not belong to the ester asked for, while the other is still open.</summary>
    public int deadEnd = -1;

    /// <summary>
    /// Whether the parts chosen, 0 for one still open, can still make the ester of that tip: each chosen part must be
    /// the one that it has there.
    /// </summary>
    public static bool CanReach(int a, int b, int target) =>
        target is >= 0 and < 12
        && (a == 0 || TipOf(a, 1) / 3 == target / 3)
        && (b == 0 || TipOf(1, b) % 3 == target % 3);

    protected override void Build()
    {
        SceneObject?[][] groups = [_0s, _1s];
        for (var i = 0; i < 2; i++)
        {
            var place = Place(i);
            (place.id, place.OS) = (i, groups[i]);
            m_BtnList.Add(place);
        }
        foreach (var place in m_BtnList)
            place.Peers = m_BtnList;
    }

    protected override void Tip(Stack<ClickBtn> stack)
    {
        var a = stack.FirstOrDefault(place => place.id == 0)?.index ?? 0;
        var b = stack.FirstOrDefault(place => place.id == 1)?.index ?? 0;
        int? made = stack.Count < 2 ? null : TipOf(a, b);
        if (target < 0)
        {
            if (made is { } tip)
                ShowTip(tip);
            return;
        }
        Judge(made == target, CanReach(a, b, target), made, deadEnd);
    }
}

/// <summary>Methyl and ethyl ethers, 甲乙醚: the chains on both sides of the oxygen, built place by place.</summary>
public class jiayimiCtrl : PositionChooserCtrl
{
    public ClickModel?[] cms1 = [];
    public OutlineHighlight?[] hes1 = [];
    public SceneObject?[] _1_0s = [];
    public SceneObject?[] _1_1s = [];
    public SceneObject?[] _1_2s = [];
    public SceneObject?[] uis1 = [];
    public ClickModel?[] cms2 = [];
    public OutlineHighlight?[] hes2 = [];
    public SceneObject?[] _2_0s = [];
    public SceneObject?[] _2_1s = [];
    public SceneObject?[] _2_2s = [];
    public SceneObject?[] uis2 = [];

    /// <summary>The number of carbons of a chain, by its word in a name.</summary>
    public enum Mi
    {
        无 = 0,
        甲 = 1,
        乙 = 2,
        丙 = 3,
        丁 = 4,
        戊 = 5,
        己 = 6,
    }

    /// <summary>The carbons of the two chains of the ether that the task asks for; empty where any ether will do.</summary>
    public int[] target = [];

    /// <summary>What the tip says of a chain that cannot become one of those asked for.</summary>
    public string deadEnd = "";

    /// <summary>The sentence naming the ether of these (side, choice) pairs in the order made, or null while it is none.</summary>
    public static string? SentenceOf(IReadOnlyList<(int Side, int Choice)> placed)
    {
        if (Carbons(placed, 0) is not { } a || Carbons(placed, 1) is not { } b)
            return null;
        return a == b
            ? string.Format("这是{0}醚的分子结构", a)
            : string.Format("这是{0}{1}醚的分子结构", (Mi)Math.Min((int)a, (int)b), (Mi)Math.Max((int)a, (int)b));
    }

    /// <summary>
    /// Whether more choices can still give the two sides the chains of <paramref name="carbons"/>, in either order. A
    /// chain begun with –CH₂– is at least one carbon longer than its places so far, until a last –C₂H₅ ends it.
    /// </summary>
    public static bool CanReach(IReadOnlyList<(int Side, int Choice)> placed, IReadOnlyList<int> carbons)
    {
        if (carbons is not [var x, var y])
            return false;
        return Can(0, x) && Can(1, y) || Can(0, y) && Can(1, x);

        bool Can(int side, int wanted)
        {
            var chain = placed.Where(place => place.Side == side).Select(place => place.Choice).ToList();
            return chain switch
            {
                [] => true,
                [1] => wanted == 1,
                [2] => wanted == 2,
                [3, ..] when chain[^1] == 1 && chain.Count > 1 => wanted == chain.Count + 1,
                [3, ..] => wanted >= chain.Count + 2,
                _ => false,
            };
        }
    }

    /// <summary>
    /// A side's chain: one place gives methyl or ethyl by its choice; two to five places, the last of them ending the
    /// chain with choice 1, give one carbon more than their number.
    /// </summary>
    private static Mi? Carbons(IReadOnlyList<(int Side, int Choice)> placed, int side)
    {
        var chain = placed.Where(place => place.Side == side).Select(place => place.Choice).ToList();
        return chain switch
        {
            [1] => Mi.甲,
            [2] => Mi.乙,
            [.., 1] when chain.Count is >= 2 and <= 5 => (Mi)(chain.Count + 1),
            _ => null,
        };
    }

    protected override void Build()
    {
        List<ClickBtn> first = Side(0, cms1, hes1, uis1, _1_0s, _1_1s, _1_2s);
        List<ClickBtn> second = Side(1, cms2, hes2, uis2, _2_0s, _2_1s, _2_2s);
        m_BtnList.AddRange(first);
        m_BtnList.AddRange(second);
    }

    protected override void Tip(Stack<ClickBtn> stack)
    {
        (int, int)[] placed = [.. InPlacementOrder(stack).Select(place => (place.id, place.index))];
        var made = SentenceOf(placed);
        if (target.Length == 0)
        {
            if (made is null)
                return;
            OpenUIView(UIPanelName.TipPanel, made);
            MarkWon();
            return;
        }
        var reachable = CanReach(placed, target);
        Judge(made is not null && reachable, reachable, made, deadEnd);
    }

    private List<ClickBtn> Side(
        int id,
        ClickModel?[] parts,
        OutlineHighlight?[] outlines,
        SceneObject?[] panels,
        SceneObject?[] ones,
        SceneObject?[] twos,
        SceneObject?[] threes
    )
    {
        var side = new List<ClickBtn>();
        for (var i = 0; i < panels.Length; i++)
        {
            var place = new ClickBtn(this, At(parts, i), At(outlines, i), At(panels, i))
            {
                id = id,
                O1 = At(ones, i),
                O2 = At(twos, i),
                O3 = At(threes, i),
            };
            side.Add(place);
        }
        foreach (var place in side)
            place.Peers = side;
        return side;
    }
}
