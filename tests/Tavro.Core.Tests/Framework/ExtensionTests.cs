/*
 * Pins down the edge rules of the extension methods and small tools: lookups in the node tree,
 * destroyed nodes, number parsing, collections, ranges, stored tables and the log file. Most tests
 * call a helper with an awkward input and compare the answer, often through ConvertString, which
 * turns a collection into one readable line. The base class supplies the scene that the nodes live
 * in and whose Misses record failed lookups. Two tests change process or thread settings and put
 * back what would disturb others.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavro.Core.Tests;

public class ExtensionTests : BusScene
{
    [Fact]
    public void A_lookup_prefers_a_direct_child_then_the_earlier_branch_and_misses_aloud()
    {
        var root = Node("root");
        var deep = Node("X", Node("b", Node("a", root))).Hide();
        Node("X", Node("c", root));
        // The search goes down the first branch to its end, so the X three levels below a comes
        // before the one directly under c, and being hidden does not rule it out.
        Assert.Same(deep, root.GetAssignChild("X"));
        Assert.Same(deep, root.GetAssignChild("b/X"));
        // The new X is created first, as arguments are evaluated before the call around them;
        // although last in order, it wins as a direct child.
        Assert.Same(Node("X", root), root.GetAssignChild("X"));

        Assert.Null(root.GetAssignChildT<Light>("Y"));
        Assert.Equal(new Miss(MissKind.Child, "Y", "root"), Assert.Single(Scene.Misses.All));
    }

    [Fact]
    public void Listings_tell_none_at_all_from_none_below()
    {
        var root = Add<Light>("root").Node;
        Node("grandchild", Node("child", root));

        Assert.Null(root.GetChildrenT<Camera>());
        // The root's own Light makes the difference: nothing below it has one, so the list is
        // empty but not null.
        Assert.Empty(root.GetChildrenT<Light>()!);
        Assert.Equal(["child", "grandchild"], root.GetChildren().Select(node => node.Name));
        Assert.Empty(root.GetLinealChildT<Light>(isAdd: false));
        // By default a missing component is added, and to direct children only: the grandchild
        // gets none.
        Assert.Single(root.GetLinealChildT<Light>());
        Assert.Null(root.GetT<UIRect>());
        Assert.Equal("new", root.SetChildWithIndex(Node("new"))!.Child(0)!.Name);
    }

    [Fact]
    public void A_destroyed_receiver_counts_as_missing()
    {
        var node = Node("doomed").LocalScale(1, 3, 1).SetScaleX(2).LocalPositionY(1.5f).LocalClampY(0, 1)!;
        Assert.Equal((new Vector3(2, 3, 1), Vector3.UnitY), (node.LocalScale, node.LocalPosition));
        var record = new PRSRecord(node);
        node.ResetLocalPRS();
        record.ResetPR();
        // ResetPR brings back the recorded position but leaves the scale of 1 from the reset; the
        // recorded scale was (2, 3, 1).
        Assert.Equal((Vector3.One, Vector3.UnitY), (node.LocalScale, node.LocalPosition));

        node.DestroyImmediateSceneObject();
        record.ResetPRS();

        Assert.All(
            new object?[]
            {
                node.Show(),
                node.SetScaleX(5),
                node.GetT<Light>(),
                node.GetPath(),
                node.GetAssignChild("any"),
            },
            Assert.Null
        );
        // The record held a scale of (2, 3, 1), so an unchanged 1 proves that ResetPRS did not
        // write to the destroyed node.
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData("abc", 0, 0)]
    [InlineData("0.5", 0, 0.5f)]
    [InlineData(" 12 ", 12, 12)]
    [InlineData("1e99", 0, 0)]
    public void Numbers_are_read_the_same_on_every_machine(string? text, int whole, float number)
    {
        var own = CultureInfo.CurrentCulture;
        // In this culture the point groups digits, so a parser that followed it would read "0.5"
        // as 5.
        var comma = (CultureInfo)own.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        var read = (text.ToInt32(), text.ChangeType<int>(), text.ToFloat());
        // The culture is put back before the assertion, so a failed comparison cannot leave it
        // changed.
        CultureInfo.CurrentCulture = own;

        Assert.Equal((whole, whole, number), read);
    }

    [Fact]
    public void Collections_have_their_own_rules_at_the_edges()
    {
        int[] array = [1, 2, 3];
        // Without an index the last item goes. A negative index counts from the end, so -1 inserts
        // before the 3. An index out of range returns the same array.
        Assert.Equal("[ 1, 2 ]", array.RemoveAt().ConvertString());
        Assert.Equal("[ 1, 2, 9, 3 ]", array.InsertAt(9, -1).ConvertString());
        Assert.Same(array, array.RemoveAt(7));
        Assert.Equal("null", Array.Empty<int>().InsertAt(9).ConvertString());

        List<int> list = [1];
        // The second 1 is skipped, one of the two 4s is kept, and isRepeat lets both 2s in: 1, 4,
        // 2, 2, then reversed. The removals below show that the reversal changed the list itself.
        Assert.Equal(
            "[ 2, 2, 4, 1 ]",
            list.AddT(1).AddT([4, 4]).AddT([2, 2], isRepeat: true).Reversal().ConvertString()
        );
        Assert.Equal((2, 1), (list.RemoveFirst(), list.RemoveLast()));
        Assert.Equal("{ a=1 }", new Dictionary<string, int>().AddT("a", 1).AddT("a", 2).ConvertString());
    }

    [Fact]
    public void Numbers_have_their_own_rules_at_the_edges()
    {
        Assert.True(5.WithinBounds(10, 0));
        // -3.5 becomes -4, where a plain cast would cut it to -3.
        Assert.Equal((2, -4), new Vector2(2.5f, -3.5f).ToVector2Int());
        Assert.Equal(
            (3, 5, 3),
            (new IntRange(5, 2).Range, new IntRange(5, 2).ClampRange(4), new IntRange(3, 3).RandomInclusive)
        );
        // A range without width would divide by zero, so it answers 0. Below, 7 is as far from 5
        // as from 9 and the earlier value wins, and the average of -1.5 is cut towards zero.
        Assert.Equal(0, new FloatRange(2, 2).InverseLerp(7));
        Assert.Equal((5, -1), (EngineTool.NearestValue([1, 5, 9], 7), EngineTool.AverageIntArray([-1, -2])));
        Assert.Equal("。，a°", string.Concat(Regex.Matches("。，a°A1字", ProConst.MATCH_CHAR)));
    }

    [Fact]
    public void Stored_arrays_become_a_table_only_when_they_pair_up()
    {
        var table = new Table();
        table.Load(["a", "b", "a"], [1, 2, 3]);
        table.Load(["c"], [1, 2]);
        // The later value wins for the repeated key, and the second load, with one key for two
        // values, leaves the table as it was.
        Assert.Equal("{ a=3, b=2 }", table.ConvertString());

        // Storing must replace the unequal arrays left by the second load; otherwise the table
        // would stay empty after Clear.
        table.OnBeforeStore();
        table.Clear();
        table.OnAfterLoad();
        Assert.Equal("{ a=3, b=2 }", table.ConvertString());
    }

    [Fact]
    public void The_log_file_gets_plain_lines_and_only_errors_bring_their_stack()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        (Debuger.LOGFILEDIR, Debuger.ENABLESTACK) = (Path.Combine(folder, "Log"), false);
        Debuger.Log("unsaved");
        Assert.False(Directory.Exists(Debuger.LOGFILEDIR));

        Debuger.ENABLESAVE = true;
        Debuger.LogWarning("Net", "{0}", "slow");
        Debuger.LogError("Lost");
        // Closing the writer behind the logger's back makes the next write fail, which must not
        // reach the caller. It also releases the file for reading and deleting.
        Debuger.LOGFILEWRITER!.Dispose();
        Debuger.Log("A broken file stays off the caller's path.");
        // The switch is static, so leaving it on would make later tests write files.
        Debuger.ENABLESAVE = false;

        var lines = File.ReadAllLines(Directory.GetFiles(Debuger.LOGFILEDIR).Single());
        Directory.Delete(folder, recursive: true);
        Assert.Equal(["[W]Net::slow", "[E]Lost"], lines[..2]);
        Assert.StartsWith("   at ", lines[2]);
        Assert.Null(Debuger.LOGFILEWRITER);
    }

    private sealed class Table : SerializableDictionary<string, int>
    {
        public void Load(string[] keys, int[] values)
        {
            (m_keys, m_values) = (keys, values);
            OnAfterLoad();
        }
    }
}
