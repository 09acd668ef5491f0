namespace Tavro.Shell;

/// <summary>How the camera keeps what the learner steers in sight.</summary>
public static class StageKeeping
{
    /// <summary>
    /// Takes back as much of the last move as would carry any part of the machine off the stage, so that a learner who
    /// holds the stick never loses it: at the edge it slides along, or waits for a turn. A machine that is off the
    /// stage already may always move back towards it.
    /// </summary>
    public static void KeepOnStage(this SceneNode machine, Vector3 from, Camera? camera)
    {
        if (camera is null)
            return;
        var to = machine.Position;
        OutlineOf(machine);
        if (OffStage(camera, Vector3.Zero) == 0)
            return;
        var was = OffStage(camera, from - to);
        foreach (
            var place in (ReadOnlySpan<Vector3>)
                [to, to with { X = from.X }, to with { Z = from.Z }, to with { Y = from.Y }]
        )
        {
            var off = OffStage(camera, place - to);
            if (off == 0 || off < was)
            {
                machine.Position = place;
                return;
            }
        }
        machine.Position = from;
    }

    /// <summary>The corners of the boxes round each visible piece of the machine, in the world.</summary>
    private static readonly List<Vector3> Corners = [];

    private static void OutlineOf(SceneNode machine)
    {
        Corners.Clear();
        Corners.Add(machine.Position);
        foreach (var view in machine.AllBelow<View>(activeOnly: true))
        {
            if (view.MeshFor(null)?.Bounds is not { } box)
                continue;
            for (var corner = 0; corner < 8; corner++)
                Corners.Add(Vector3.Transform(box.Corner(corner), view.Node.ToWorld));
        }
    }

    /// <summary>How far, in screen units summed over the corners, the machine moved by that much is seen off the stage.</summary>
    private static float OffStage(Camera camera, Vector3 shift)
    {
        var stage = OrbitCamera.Stage;
        var off = 0f;
        foreach (var corner in Corners)
        {
            var seen = camera.ToScreen(corner + shift);
            if (seen.Z <= 0)
                return float.MaxValue;
            off += Vector2.Distance(seen.XY, Vector2.Clamp(seen.XY, stage.Min, stage.Max));
        }
        return off;
    }
}
