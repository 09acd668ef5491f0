using System.Text.RegularExpressions;

namespace Tavro.Props.Tests;

public sealed partial class KitTests
{
    private const int MostTriangles = 12_000;
    private const float MostMetres = 2;

    private static readonly string Content = ContentLibrary.Default.Folder;

    /// <summary>The props in the reference's tables.</summary>
    public static TheoryData<string> Props =>
        [
            .. File.ReadLines(Path.Combine(Content, "../docs/kit-props.md"))
                .Where(line => line.StartsWith("| `"))
                .SelectMany(line => PropName().Matches(line.Split('|')[1]))
                .Select(match => match.Groups[1].Value),
        ];

    [Theory]
    [MemberData(nameof(Props))]
    public void A_listed_prop_loads_as_it_is_and_is_light_to_draw(string prop)
    {
        using var scene = LoadAlone(prop);
        if (scene is null)
            return;
        scene.Start();

        var views = scene.FindAll<View>(activeOnly: false);

        Assert.InRange(views.Sum(view => view.MeshFor(null)?.Indices.Length / 3 ?? 0), 0, MostTriangles);
        Assert.All(views, view => Assert.InRange(view.WorldBounds.Size.Length(), 0, MostMetres));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dinosaurs_claws_grow_out_of_the_ends_of_its_front_limbs(bool fourLegs)
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{use: dinosaur-body, arm: 0.05, fourLegs: {(fourLegs ? "true" : "false")}}}]"
        );
        scene.Start();
        var arm = scene.FindAll<Tube>().First(tube => tube.Node.Parent!.Name == "armL").Get<View>()!.WorldBounds;
        var claws = scene.FindAll<Cone>().Where(cone => cone.Node.Parent?.Parent?.Name == "armL").ToList();

        Assert.All(
            claws,
            claw => Assert.True(claw.Get<View>()!.WorldBounds.Overlaps(arm), $"a claw at {claw.Node.Position}")
        );
        Assert.Equal(2, claws.Count);
    }

    /// <summary>The balance's one hand holds whichever weight's tweezers are out, and is gone while none is.</summary>
    [Fact]
    public void The_balance_hand_goes_to_the_tweezers_that_are_out()
    {
        using var scene = SceneLoader.LoadText("children: [{use: tray-balance}]");
        scene.Start();

        var tweezers = scene.FindAll<SceneNode>(activeOnly: false);
        var (fifty, ten) = (
            tweezers.First(node => node.Name == "niezi50").SceneObject,
            tweezers.First(node => node.Name == "niezi10").SceneObject
        );
        var hand = tweezers.First(node => node.Name == "tweezersHand").SceneObject;
        scene.Update();
        Assert.False(hand.ActiveInScene);

        foreach (var (shown, hidden) in new[] { (fifty, ten), (ten, fifty) })
        {
            (shown.Active, hidden.Active) = (true, false);
            scene.Update();
            Assert.Equal((shown.Node, true), (hand.Node.Parent, hand.ActiveInScene));
            Assert.True(hand.Node.AllBelow<Hand>()[0].WorldBounds.Overlaps(shown.Node.AllBelow<View>()[0].WorldBounds));
        }
        ten.Active = false;
        scene.Update();
        Assert.False(hand.ActiveInScene);
    }

    /// <summary>The beam reads how far the pans are out: a few tenths of a gram show on the dial, a few grams tip it
    /// well over, and no load carries it past the dial's last mark.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.3f, 2.5f, 3.5f)]
    [InlineData(-0.9f, -6, -5)]
    [InlineData(4.5f, 9, 10.5f)]
    [InlineData(200, 11.5f, 12)]
    public void The_beam_tips_by_the_grams_out_of_level(float gramsOut, float least, float most)
    {
        using var scene = SceneLoader.LoadText("children: [{use: tray-balance, BeamBalance: {rider: 4.5}}]");
        scene.Start();
        scene.FindAll<BeamBalance>()[0].Bias = gramsOut - 4.5f;
        for (var frame = 0; frame < 120; frame++)
            scene.Update();

        // The right pan going down turns the beam clockwise, seen from the front.
        var turn = scene.Find("beam")!.Node.LocalAngles.Z;
        Assert.InRange(turn > 180 ? 360 - turn : -turn, least, most);
    }

    /// <summary>A body with a grip is held on its way to the pan, and lies free at home and on the pan.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.02f, true)]
    [InlineData(0.98f, true)]
    [InlineData(1, false)]
    public void A_body_is_held_between_home_and_pan(float on, bool held)
    {
        using var scene = SceneLoader.LoadText(
            "children: [{use: tray-balance}, {use: pan-load, name: load, grams: 30, home: [-0.2, 0, 0], grip: 0.01}]"
        );
        scene.Start();
        scene.Find("load")!.Get<PanLoad>()!.On = on;
        scene.Update();
        Assert.Equal(held, scene.FindAll<Hand>().Any(hand => hand.Node.IsWithin(scene.Find("load")!.Node)));
    }

    /// <summary>A picture card's caption of one, two or three lines lies on its paper, clear of its edge and its picture.</summary>
    [Theory]
    [InlineData("A rabbit eats")]
    [InlineData("A frog catches a fly")]
    [InlineData("A seedling turns to the light")]
    public void A_picture_cards_caption_keeps_clear_of_its_edge_and_its_picture(string caption)
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{use: picture-card, art: rabbit, text: {caption}, width: 168, height: 236, textHeight: 21}}]"
        );
        scene.Start();
        Bounds Of(string name) =>
            scene
                .Find(name)!
                .Node.AllBelow<View>()
                .Select(view => view.WorldBounds)
                .Aggregate((a, b) => a.Including(b));
        var (paper, picture, text) = (Of("paper"), Of("picture"), Of("caption"));

        // The text's box holds its lines' full height, below the letters too.
        Assert.InRange(text.Min.Y - paper.Min.Y, 0, 100);
        Assert.InRange(picture.Min.Y - text.Max.Y, 2, 100);
        Assert.InRange(text.Size.X, 0, paper.Size.X - 8);
    }

    [Fact]
    public void A_persons_hands_reach_where_they_hold()
    {
        using var scene = SceneLoader.LoadText(
            "children: [{use: person, height: 1, hands: [[-0.3, 0.4, 0.2], [0.3, 0.4, 0.2]]}]"
        );
        scene.Start();
        var sleeves = scene.FindAll<Tube>().Where(tube => tube.Node.Name == "sleeve").ToList();

        foreach (
            var (hand, sleeve) in new[] { new Vector3(-0.3f, 0.4f, 0.2f), new Vector3(0.3f, 0.4f, 0.2f) }.Zip(sleeves)
        )
            Assert.True(sleeve.Get<View>()!.WorldBounds.Contains(hand), $"the sleeve does not reach {hand}");
        Assert.Equal(2, sleeves.Count);
    }

    /// <summary>
    /// A plate's leader runs from the plate to the point named, both where they are in the plate's parent however that
    /// is placed, and it goes with the plate when the name is blank.
    /// </summary>
    [Theory]
    [InlineData("Nerve ending", true)]
    [InlineData("", false)]
    public void A_name_plates_leader_runs_to_the_part_that_it_names(string text, bool drawn)
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{name: group, at: [0.3, 0, 0], scale: 2, children: [{{use: name-plate, name: n, text: '{text}', at: [0.1, 0.2, 0], to: [0, 0.05, 0]}}]}}]"
        );
        scene.Start();
        Run(scene, 0.1f);
        var leader = scene.Find("leader")!.Get<LineView>()!;

        Assert.Equal(drawn ? [new(0.5f, 0.4f, 0), new(0.3f, 0.1f, 0)] : Array.Empty<Vector3>(), leader.Points);
    }

    [Fact]
    public void A_leader_to_a_part_follows_the_part_as_it_moves()
    {
        using var scene = SceneLoader.LoadText(
            "children: [{name: knob, Sphere: 0.01, at: [0.2, 0.1, 0]}, {use: name-plate, text: Knob, at: [0, 0.2, 0], part: knob}]"
        );
        scene.Start();
        Run(scene, 0.1f);
        scene.Find("knob")!.Node.LocalPosition = new Vector3(0.3f, 0.05f, 0);
        Run(scene, 0.1f);

        Assert.True(scene.Find("leader")!.Get<LineView>()!.Points[1].IsNear(new Vector3(0.3f, 0.05f, 0)));
    }

    /// <summary>
    /// A leader to a vessel, or to its glass, ends halfway up it, in its middle, and not at its foot where its origin is.
    /// </summary>
    [Theory]
    [InlineData("tube")]
    [InlineData("tube/glass")]
    public void A_leader_to_a_part_made_of_parts_runs_to_their_middle(string part)
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{name: tube, use: test-tube, height: 0.15, level: 0.5, at: [0.2, 0, 0]}}, {{use: name-plate, text: Tube, at: [0, 0.2, 0], part: {part}}}]"
        );
        scene.Start();
        Run(scene, 0.1f);

        var end = scene.Find("leader")!.Get<LineView>()!.Points[1];
        Assert.True(Vector3.Distance(end, new Vector3(0.2f, 0.075f, 0)) < 0.005f, $"the leader ends at {end}");
    }

    /// <summary>What stands on the desk stands on it: its lowest point is at y 0, neither in the air nor sunk.</summary>
    [Theory]
    [InlineData("person, height: 0.1")]
    [InlineData("person, height: 1")]
    [InlineData("rabbit")]
    [InlineData("road-drill")]
    [InlineData("saw-bench")]
    [InlineData("wind-turbine")]
    [InlineData("light-microscope")]
    public void A_standing_prop_rests_on_the_ground(string prop)
    {
        using var scene = SceneLoader.LoadText($"children: [{{use: {prop}}}]");
        scene.Start();

        var lowest = scene
            .FindAll<View>()
            .Where(view => view.MeshFor(null) is not null)
            .Min(view => view.WorldBounds.Min.Y);
        Assert.Equal(0, lowest, 0.0015f);
    }

    [Fact]
    public void The_hand_and_the_solenoid_keep_the_grip_rule()
    {
        using var scene = SceneLoader.LoadText("children: [{use: hand, curl: 1}, {use: solenoid}]");
        scene.Start();

        // A right hand with its thumb up and its palm to the viewer has its wrist on the viewer's right.
        Assert.True(scene.Find<Hand>()!.WorldBounds.Center.X > 0.02f);

        // The right end is north when the current runs down the front of the coil.
        var coil = scene.Find<Helix>()!.Line;
        var front = Enumerable.Range(0, coil.Points.Length).MinBy(i => coil.Points[i].Z);
        Assert.True(coil.TangentAt(front) is { X: > 0, Y: < -0.9f });
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 180, -1)]
    [InlineData(180, 180, 1)]
    [InlineData(180, 0, -1)]
    public void A_compass_keeps_its_needle_its_opening_and_its_head_up(float turnY, float turnZ, float side)
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{use: drawing-compass, leg: 3, opening: 2, turn: [0, {turnY}, {turnZ}]}}]"
        );
        scene.Start();
        scene.Update();
        var compass = scene.Find<DrawingCompass>()!;
        // The compass is a root, so the world is its parent's plane.
        static Vector3 End(LineView? line, int index) => line!.Node.PointToWorld(line.Points[index]);

        var (head, needle, pen) = (End(compass.penLeg, 0), End(compass.needle, 1), End(compass.lead, 1));
        // The legs stop where the needle and the lead begin, so that the pupil sees which point is which.
        Assert.Equal(End(compass.needle, 0), End(compass.needleLeg, 1));
        Assert.Equal(End(compass.lead, 0), End(compass.penLeg, 1));
        // In front of the plane, whichever way the compass faces.
        Assert.True(Vector3.Distance(needle, new Vector3(0, 0, -0.1f)) < 1e-4f);
        Assert.Equal(2 * side, pen.X, 0.001f);
        Assert.Equal(0, pen.Y, 0.001f);
        Assert.Equal(3, Vector3.Distance(head, pen), 0.001f);
        Assert.True(head.Y > 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(80)]
    [InlineData(100)]
    [InlineData(200)]
    [InlineData(300)]
    public void A_held_compass_has_its_hand_on_the_handle_as_it_swings_round(float turn)
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{use: figure, points: {{O: [0, 0]}}, children: [{{use: compass-arc, centre: O, at: [0, 0], radius: 3, from: 0, to: 360, hand: 10, set: {{pen: {{active: true, turn: [0, 0, {turn}]}}}}}}]}}]"
        );
        scene.Start();
        scene.Update();
        var compass = scene.Find<DrawingCompass>()!;
        var hand = compass.grip!.FirstBelow<Hand>(activeOnly: true);
        Assert.NotNull(hand);
        var handle = compass.handle!;
        var (bottom, top) = (handle.Node.PointToWorld(handle.Points[0]), handle.Node.PointToWorld(handle.Points[1]));
        var along = Vector3.Normalize(top - bottom);
        // The fingers pinch the handle itself, and turn with it, never upside down.
        var at = compass.grip.Position;
        Assert.True(Vector3.Distance(at, bottom) + Vector3.Distance(at, top) < Vector3.Distance(bottom, top) + 1e-3f);
        Assert.Equal(1, Vector3.Dot(compass.grip.Up, along), 0.001f);
        Assert.True(along.Y >= 0);
        // In front of the drawing, so that no finger goes into the board.
        Assert.True(hand.WorldBounds.Max.Z < 0, $"{hand.WorldBounds}");
    }

    [Fact]
    public void A_compass_with_no_hand_option_has_no_hand()
    {
        using var scene = SceneLoader.LoadText(
            "children: [{use: figure, points: {O: [0, 0]}, children: [{use: compass-arc, centre: O, at: [0, 0], radius: 3, set: {pen: {active: true}}}]}]"
        );
        scene.Start();
        Assert.Null(scene.Find<Hand>());
    }

    [Theory]
    [InlineData(4, 0, 4)]
    [InlineData(4, 2, 4)]
    [InlineData(4, 8, 6.24f)]
    [InlineData(3, 4.2f, 3.276f)]
    public void A_compass_opened_wide_still_meets_at_a_raised_hinge(float leg, float opening, float legSeen)
    {
        using var scene = SceneLoader.LoadText($"children: [{{use: drawing-compass, leg: {leg}, opening: {opening}}}]");
        scene.Start();
        scene.Update();
        var compass = scene.Find<DrawingCompass>()!;
        var (needleTop, needle) = (compass.needleLeg!.Points[0], compass.needle!.Points[1]);
        var (penTop, pen) = (compass.penLeg!.Points[0], compass.lead!.Points[1]);
        Assert.Equal(opening, Vector3.Distance(needle, pen), 0.001f);
        Assert.Equal(legSeen, Vector3.Distance(needleTop, needle), 0.01f);
        Assert.Equal(legSeen, Vector3.Distance(penTop, pen), 0.01f);
        // The legs meet at no more than about 80°, never lying flat along the opening, and hang from either side of
        // the hinge, so that a closed compass still shows two.
        Assert.True(needleTop.Y > 0.6f * opening / 2 + 0.1f);
        Assert.True(penTop.X - needleTop.X > 0.2f);
    }

    [Fact]
    public void An_angle_made_of_others_shows_the_sum_of_their_whole_degrees_or_what_they_leave_of_its_whole()
    {
        // Base angles of 40.4°: the apex is 99.2° and the exterior angle 139.6°, which alone would read 140°.
        using var scene = SceneLoader.LoadText(
            """
            children:
              - use: figure
                draw: false
                points: {A: [2, 1.7018], B: [0, 0], C: [4, 0], D: [7, 0]}
                angles:
                  - {of: [B, A, C], name: rA}
                  - {of: [C, B, A], name: rB}
                  - {of: [A, C, B], name: rC}
                  - {of: [D, C, A], name: sum, parts: [rA, rB]}
                  - {of: [D, C, A], name: rest, parts: [rC], whole: 180}
                  - {of: [D, C, A], name: alone}
            """
        );
        scene.Start();
        scene.Update();
        var shown = scene
            .FindAll<FigureAngle>()
            .ToDictionary(angle => angle.caption!.Node.Name, angle => angle.caption!.Text);
        Assert.Equal(
            ("99°", "40°", "40°", "139°", "140°", "140°"),
            (shown["rA"], shown["rB"], shown["rC"], shown["sum"], shown["rest"], shown["alone"])
        );
    }

    /// <summary>Made points follow their points in the frame that these move, each from the ones made before it, and
    /// the edges through them are drawn to where they are.</summary>
    [Fact]
    public void Made_points_follow_the_points_that_they_are_made_of()
    {
        const string Figure = """
            children:
              - use: figure
                points: {A: [0, 4], P: [4, 0], Q: [4, 4]}
                derived:
                  B: {kind: polar, of: [A], distance: 4, angle: 270}
                  C: {kind: polar, of: [A], distance: 4, angle: 0}
                  M: {kind: along, of: [B, C]}
                  bB: {kind: bisector, of: [A, B, C], guide: true}
                  bC: {kind: bisector, of: [A, C, B], guide: true}
                  I: {kind: meet, of: [B, bB, C, bC]}
                  eC: {kind: exteriorBisector, of: [A, C, B], guide: true}
                  F: {kind: foot, of: [A, B, C]}
                  S: {kind: shift, of: [A, B, C], share: 1}
                  N: {kind: meet, of: [A, C, B, P]}
                  R: {kind: turn, of: [B, C], angle: 90, distance: 0.5}
                edges: [[B, M]]
            """;
        using var scene = SceneLoader.LoadText(Figure);
        scene.Start();
        scene.Update();
        var points = scene.FindAll<FigurePoint>().ToDictionary(point => point.Node.Name);
        Vector3 At(string name) => name == "A" ? new(0, 4, 0) : points[name].Node.LocalPosition;
        void Near(Vector3 expected, string name) =>
            Assert.True(Vector3.Distance(expected, At(name)) < 1e-4f, $"{name} at {At(name)}");

        Near(new(0, 0, 0), "B");
        Near(new(4, 4, 0), "C");
        Near(new(2, 2, 0), "M");
        // The right isosceles triangle's incentre lies on the bisector of A, r = (4 + 4 − 4√2) / 2 from its legs.
        var r = (8 - 4 * MathF.Sqrt(2)) / 2;
        Near(new(r, 4 - r, 0), "I");
        Near(new(2, 2, 0), "F");
        Near(new(4, 8, 0), "S");
        Near(new(-2, 2, 0), "R");
        // AC and BP are parallel: N stays where it was put.
        Near(new(0, 0, 0), "N");

        points["B"].angle = 240;
        scene.Update();
        var (b, c) = (At("B"), At("C"));
        Near((b + c) / 2, "M");
        Assert.True(Vector3.Distance(b, scene.Find<FigureEdge>()!.SceneObject.Get<LineView>()!.Points[0]) < 1e-4f);
        // The exterior bisector at C stands at right angles to the interior one.
        Assert.Equal(0, Vector3.Dot(Vector3.Normalize(At("eC") - c), Vector3.Normalize(At("bC") - c)), 4);
    }

    [Fact]
    public void A_turned_copy_marks_its_angle_between_arms_from_the_centre()
    {
        using var scene = SceneLoader.LoadText(
            "children: [{use: turned-copy, shape: {A: [2, 0], B: [3, 0], C: [2, 1]}, outline: [A, B, C, A], middle: [2.3, 0.3], centre: [0, 0], angles: [0, 90]}]"
        );
        scene.Start();
        scene.Update();
        var angle = scene.FindAll<FigureAngle>(activeOnly: false).Single();
        var arms = scene
            .FindAll<FigureEdge>(activeOnly: false)
            .Select(edge => string.Join(" ", edge.points.Select(point => point.Name)))
            .ToHashSet();
        Assert.Equal(["B", "O", "B′"], angle.points.Select(point => point.Name));
        Assert.Contains("O B", arms);
        Assert.Contains("O B′", arms);
    }

    [Fact]
    public void A_braced_frame_holds_and_an_unbraced_one_gives_way()
    {
        const string Frame = """
            children:
              - name: frame
                FigureFrame: {bars: [bars/*, brace], held: [A, B], pushed: D, push: push}
                children:
                  - {name: A, at: [0, 0]}
                  - {name: B, at: [2, 0]}
                  - {name: C, at: [2, 2]}
                  - {name: D, at: [0, 2]}
                  - {name: push, at: [1, 2]}
                  - name: bars
                    children: [{for: {e: [[A, B], [B, C], [C, D], [D, A]]}, name: bar, LineView: {}, FigureEdge: {points: $e}}]
                  - {name: brace, active: false, LineView: {}, FigureEdge: {points: [B, D]}}
            """;
        using var scene = SceneLoader.LoadText(Frame);
        scene.Start();
        scene.Update();
        var d = scene.Find<FigureFrame>()!.pushed!;
        Assert.InRange(d.LocalPosition.X, 0.5f, 1);
        Assert.Equal(2, Vector3.Distance(d.LocalPosition, Vector3.Zero), 0.01f);

        scene.Find<FigureFrame>()!.Node.Descendant("brace")!.SceneObject.Active = true;
        scene.Update();
        Assert.True(Vector3.Distance(d.LocalPosition, new Vector3(0, 2, 0)) < 0.01f);
    }

    [Fact]
    public void A_carried_thing_is_held_away_from_where_it_lies_and_only_there()
    {
        using var scene = SceneLoader.LoadText(
            "children: {name: cap, Box: 0.02, at: [0, 0.05, 0], children: {use: fist, carried: true, places: [[0.1, 0, 0]]}}"
        );
        scene.Start();
        var (cap, palm) = (scene.Find<Box>()!.Node, scene.Find<Hand>(activeOnly: false)!.SceneObject);
        bool HeldAt(Vector3 place, float turn = 0)
        {
            cap.LocalPosition = place;
            cap.LocalAngles = new(0, 0, turn);
            Run(scene, Clock.Step);
            return palm.ActiveInScene;
        }

        Assert.False(HeldAt(new(0, 0.05f, 0)));
        Assert.True(HeldAt(new(0.03f, 0.1f, 0)));
        Assert.True(HeldAt(new(0, 0.05f, 0), turn: 30));
        Assert.False(HeldAt(new(0.1f, 0, 0)));
    }

    [Theory]
    // The beam tipped down and up on the rider's side as far as it goes.
    [InlineData(-30)]
    [InlineData(30)]
    public void A_balance_rider_is_moved_by_the_tweezers_in_hand_while_it_slides_and_not_when_set_at_once(float bias)
    {
        using var scene = SceneLoader.LoadText("children: {use: tray-balance}");
        scene.Start();
        var balance = scene.Find<BeamBalance>()!;
        var pair = balance.Node.Descendant("riderTweezers")!.SceneObject;
        var (lying, palm) = (
            balance.Node.Child("tweezers")!.SceneObject,
            scene.Find<Hand>(activeOnly: false)!.SceneObject
        );
        // The pair in the hand is the one that lies by the box.
        (bool, bool, bool) Out() => (pair.ActiveInScene, palm.ActiveInScene, lying.ActiveInScene);
        var (held, laidDown) = ((true, true, false), (false, false, true));

        (balance.Rider, balance.Bias) = (7, bias);
        Run(scene, 1);
        Assert.Equal(laidDown, Out());

        for (var frame = 0; frame < 30; frame++)
        {
            balance.Rider += 0.1f;
            scene.Update();
        }
        Assert.Equal(held, Out());
        // Tweezers, hand and sleeve reach in under the pans and above the desk.
        var views = scene.FindAll<View>();
        var pans = views.Where(view => view.Node.Name.EndsWith("Tray")).Select(view => view.WorldBounds).ToList();
        Assert.All(
            views.Where(view => view.Node.IsWithin(pair.Node)),
            view =>
            {
                Assert.True(view.WorldBounds.Min.Y > 0, $"{view.Node.Path} {view.WorldBounds}");
                Assert.DoesNotContain(pans, pan => pan.Overlaps(view.WorldBounds));
            }
        );

        Run(scene, 0.2f);
        Assert.Equal(held, Out());
        Run(scene, 0.5f);
        Assert.Equal(laidDown, Out());
    }

    [Theory]
    // Turned on its screw, and moved along it, as the lessons' clips and buttons do.
    [InlineData("left", true)]
    [InlineData("right", true)]
    [InlineData("right", false)]
    public void A_levelling_nut_is_turned_by_the_balance_hand_which_stays_on_it_and_does_not_spin_with_it(
        string side,
        bool turning
    )
    {
        using var scene = SceneLoader.LoadText("children: {use: tray-balance}");
        scene.Start();
        var balance = scene.Find<BeamBalance>()!.Node;
        var nut = balance.Descendant($"{side}Nut")!;
        var hand = balance.Descendant("tweezersHand")!;
        // Where thumb and forefinger meet.
        var fingers = hand.Children[0];
        var lying = balance.Child("tweezers")!.SceneObject;
        Run(scene, 0.1f);
        var turn = fingers.Rotation;

        // Set at once, as a step's pose does, it is not held.
        nut.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1);
        Run(scene, 0.2f);
        Assert.False(hand.SceneObject.ActiveInScene);

        var along = MathF.Sign(nut.LocalPosition.X) * -0.01f / 30;
        for (var frame = 0; frame < 30; frame++)
        {
            if (turning)
                nut.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.4f);
            else
                nut.LocalPosition += new Vector3(along, 0, 0);
            scene.Update();
        }
        Assert.True(hand.SceneObject.ActiveInScene);
        Assert.True(lying.ActiveInScene);
        Assert.True(Vector3.Distance(fingers.Position, nut.Position) < 0.01f, $"{fingers.Position} {nut.Position}");
        Assert.True(fingers.Rotation.AngleTo(turn) > 30, "it turns to reach in from the front");
        var reaching = fingers.Rotation;
        for (var frame = 0; frame < 10; frame++)
        {
            nut.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.4f);
            scene.Update();
        }
        Assert.True(fingers.Rotation.AngleTo(reaching) < 1, $"{fingers.Rotation.AngleTo(reaching)}");
        // The hand reaches in under the pan and above the desk.
        var pans = scene
            .FindAll<View>()
            .Where(view => view.Node.Name.EndsWith("Tray"))
            .Select(view => view.WorldBounds)
            .ToList();
        Assert.All(
            scene.FindAll<View>().Where(view => view.Node.IsWithin(hand)),
            view =>
            {
                Assert.True(view.WorldBounds.Min.Y > 0, $"{view.Node.Path} {view.WorldBounds}");
                Assert.DoesNotContain(pans, pan => pan.Overlaps(view.WorldBounds));
            }
        );

        Run(scene, 0.6f);
        Assert.False(hand.SceneObject.ActiveInScene);
    }

    [Theory]
    [InlineData("fingers")]
    [InlineData("grasp")]
    [InlineData("fist")]
    public void A_carried_hand_leaves_the_collider_of_what_it_holds_to_that_alone(string hand)
    {
        using var scene = SceneLoader.LoadText(
            $"children: {{name: cap, Box: 0.02, collider: true, children: {{use: {hand}, carried: true, at: [0.1, 0, 0]}}}}"
        );
        scene.Start();
        Assert.InRange(scene.Find<Collider>()!.Size.X, 0.015f, 0.03f);
    }

    /// <summary>A model of particles floats over the desk, where a shadow far below would read as a thing lying there.</summary>
    [Theory]
    [InlineData("{use: atom, element: Na}")]
    [InlineData("{use: molecule, formula: CO2}")]
    [InlineData("{use: shell-atom, protons: 11, shells: [2, 8, 1]}")]
    [InlineData("{use: cubic-lattice, elements: [Na, Cl]}")]
    [InlineData("[{use: diamond-model}, {use: graphite-model}, {use: c60-model}]")]
    public void A_particle_model_casts_no_shadow(string model)
    {
        using var scene = SceneLoader.LoadText($"children: {model}");

        var views = scene.FindAll<View>().Where(view => view is not Text3D).ToList();
        Assert.NotEmpty(views);
        Assert.All(views, view => Assert.False(view.CastsShadow, view.Node.Path));
    }

    /// <summary>A hand closed round a vessel, turned to the viewer, wears its cuff below the grip, left hand or right.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_closed_grasp_keeps_its_cuff_below_the_grip(bool left)
    {
        using var scene = SceneLoader.LoadText(
            $"children: {{use: grasp, closed: true, left: {(left ? "true" : "false")}, active: true, turn: [0, 115, 0]}}"
        );
        scene.Start();
        var sleeve = scene.FindAll<View>().Single(view => view.SceneObject.Name == "sleeve");

        Assert.True(sleeve.WorldBounds.Max.Y < -0.01f, $"{sleeve.WorldBounds}");
    }

    [Fact]
    public void A_free_body_lies_where_it_comes_to_rest_and_is_held_only_while_fixed_and_moved()
    {
        using var scene = SceneLoader.LoadText(
            "children: {name: straw, Box: 0.02, Body: {}, DragGesture: {}, children: {use: fingers, carried: true}}"
        );
        scene.Start();
        var (straw, palm) = (scene.Find<Body>()!, scene.Find<Hand>(activeOnly: false)!.SceneObject);

        Run(scene, 0.5f);
        Assert.True(straw.Node.LocalPosition.Y < -0.1f);
        Assert.False(palm.ActiveInScene);

        straw.IsKinematic = true;
        straw.Node.LocalPosition = new(0.05f, 0, 0);
        Run(scene, Clock.Step);
        Assert.True(palm.ActiveInScene);
    }

    [Fact]
    public void A_bad_path_is_an_error_of_the_scene_file()
    {
        var error = Assert.Throws<ContentException>(() => SceneLoader.LoadText("children: {Lathe: {path: M0 0 X1}}"));

        Assert.Matches(@":1:\d+: .*no command", error.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_figure_draws_itself_each_time_it_is_shown_unless_told_not_to(bool draws)
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{use: figure, draw: {(draws ? "true" : "false")}, points: {{A: [0, 0], B: [4, 0], C: [0, 3]}},"
                + " edges: [[A, B]], angles: [{of: [B, A, C]}]}]"
        );
        scene.Start();
        var figure = scene.Find<FigureEdge>()!.Node.Parent!;
        var (edge, mark) = (scene.Find<FigureEdge>()!.Get<LineView>()!, scene.Find<FigureAngle>()!);

        float Drawn() => edge.Points[^1].X / 4;
        bool ReadingShown() => mark.caption is { Enabled: true, Text: "90°" };

        for (var round = 0; round < 2; round++)
        {
            figure.SceneObject.Active = false;
            figure.SceneObject.Active = true;
            Run(scene, 0.2f);
            Assert.InRange(Drawn(), draws ? 0.05f : 1, draws ? 0.6f : 1);
            Assert.Equal(!draws, ReadingShown());
            Run(scene, 2);
            Assert.Equal((1f, true), (Drawn(), ReadingShown()));
        }
    }

    [Theory]
    [InlineData(1, 0, "[1]")]
    [InlineData(0, 1, "[]")]
    [InlineData(6, 6, "[2, 4]")]
    [InlineData(92, 146, "[2, 8, 18, 32, 21, 9, 2]")]
    public void An_atom_draws_each_shell_and_its_nucleus_as_one_mesh_whatever_their_particles(
        int protons,
        int neutrons,
        string shells
    )
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{use: shell-atom, protons: {protons}, neutrons: {neutrons}, shells: {shells}}}]"
        );
        scene.Start();
        var counts = shells
            .Trim('[', ']')
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(int.Parse)
            .ToArray();

        var particles = scene.Find("nucleus/particles")!.Get<Beads>()!;
        Assert.Equal(protons + neutrons, particles.Count);
        Assert.Equal(protons, particles.Colors.Count(color => color.R > color.G));
        for (var shell = 0; shell < counts.Length; shell++)
            Assert.Equal(counts[shell], scene.Find($"shell{shell + 1}/electrons/beads")!.Get<Beads>()!.Count);

        // The nucleus, its core once it is large, and an orbit and a mesh of electrons for each shell.
        var drawn = scene.FindAll<View>().Count(view => view.MeshFor(null) is { Indices.Length: > 0 });
        Assert.InRange(drawn, 1, 2 + 2 * counts.Length);
    }

    [Theory]
    [InlineData(92, 146)]
    [InlineData(90, 144)]
    [InlineData(25, 30)]
    [InlineData(47, 61)]
    public void A_nucleus_mixes_its_protons_through_its_neutrons(int protons, int neutrons)
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{use: nucleus, protons: {protons}, neutrons: {neutrons}}}]"
        );
        scene.Start();
        var beads = scene.Find("particles")!.Get<Beads>()!;
        var isProton = beads.Colors.Select(color => color.R > color.G).ToArray();
        Assert.Equal(protons, isProton.Count(proton => proton));

        // Gathered in caps or bands, nearly every proton's nearest neighbour is a proton; mixed, about as many as
        // there are protons among all the particles.
        var besideProton = Enumerable
            .Range(0, beads.Count)
            .Where(i => isProton[i])
            .Count(i =>
                isProton[
                    Enumerable
                        .Range(0, beads.Count)
                        .Where(j => j != i)
                        .MinBy(j => Vector3.DistanceSquared(beads.Places[i], beads.Places[j]))
                ]
            );
        Assert.InRange(besideProton / (float)protons, 0, 0.65f);
    }

    /// <summary>Null for a prop that has a required parameter.</summary>
    private static Scene? LoadAlone(string prop)
    {
        try
        {
            return SceneLoader.LoadText($"children: {{use: {prop}}}");
        }
        catch (ContentException error) when (error.Message.Contains($"the template \"{prop}\" needs"))
        {
            return null;
        }
    }

    private static void Run(Scene scene, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            scene.Update();
    }

    [GeneratedRegex("`([a-z-]+)`")]
    private static partial Regex PropName();
}
