namespace Tavro.Lessons.Physics.Tests;

public class RippleTests
{
    private static Scene Water(int cells, bool onWorker)
    {
        var scene = SceneLoader.LoadText(
            $"children: [{{name: water, Quad: [1, 1], SoundBrocastWaveController: {{m_texWidth: {cells}, m_texHeight: {cells}, stepsOnWorker: {(onWorker ? "true" : "false")}}}}}]"
        );
        scene.Start();
        scene.Update();
        return scene;
    }

    private static SoundBrocastWaveController Of(Scene scene) => scene.Find<SoundBrocastWaveController>()!;

    [Fact]
    public void Still_water_is_flat_inside_its_clear_rim_and_the_texture_is_on_the_material()
    {
        using var scene = Water(8, onWorker: false);
        var water = Of(scene);
        Assert.Same(water.m_waterTexture, water.m_waterMatrial?.Texture);
        Assert.Same(water.m_waterMatrial, water.Get<MeshView>()!.OwnMaterial);
        var flat = water.PixelAt(3, 4);
        Assert.Equal(water.waterColor.R, flat.R, 0.01f);
        Assert.Equal(1, flat.A);
        Assert.All(
            new[] { (0, 0), (0, 5), (7, 3), (4, 7) },
            cell => Assert.Equal(default, water.PixelAt(cell.Item1, cell.Item2))
        );
    }

    /// <summary>One crest gives its eight neighbours a quarter of it, less the damping, and leaves itself at 0; nine
    /// together give the middle twice the most a cell may hold, which is cut to 1 before the damping.</summary>
    [Fact]
    public void A_crest_spreads_to_its_neighbours_and_a_large_one_is_cut_to_one()
    {
        using var scene = Water(512, onWorker: false);
        var water = Of(scene);
        water.PopWater(new Vector2(0.5f, 0.5f));
        water.StepOnce();
        Assert.Equal(0, water.HeightAt(256, 256));
        Assert.All(
            new[] { (255, 255), (256, 255), (257, 256), (255, 257), (257, 257) },
            cell => Assert.Equal(0.24375f, water.HeightAt(cell.Item1, cell.Item2), 1e-6f)
        );
        Assert.Equal(0, water.HeightAt(258, 256));

        using var big = Water(512, onWorker: false);
        var pond = Of(big);
        pond.PopWater();
        pond.StepOnce();
        Assert.Equal(0.975f, pond.HeightAt(256, 256), 1e-6f);
        big.Update();
        Assert.Equal((1, 1), pond.Steps);
        Assert.NotEqual(pond.PixelAt(100, 100), pond.PixelAt(255, 256));
    }

    /// <summary>A point is taken down to its cell; one on the far edge, outside the grid or not a number raises none.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 256, 256)]
    [InlineData(0.999f, 0.001f, 511, 0)]
    [InlineData(1f, 0.5f, -1, -1)]
    [InlineData(-0.001f, 0.5f, -1, -1)]
    [InlineData(float.NaN, 0.5f, -1, -1)]
    public void A_point_raises_the_cell_under_it(float x, float y, int cellX, int cellY)
    {
        using var scene = Water(512, onWorker: false);
        var water = Of(scene);
        water.PopWater(new Vector2(x, y));
        water.StepOnce();
        var raised = Enumerable
            .Range(0, 512)
            .Sum(i => water.HeightAt(i, 1) + water.HeightAt(i, 255) + water.HeightAt(1, i));
        Assert.Equal(cellX >= 0, raised > 0);
        // One on the rim, which no step computes, stays in its grid for good.
        water.StepOnce();
        if (cellX is 0 or 511 || cellY is 0 or 511)
            Assert.Equal(1, water.HeightAt(cellX, cellY));
    }

    /// <summary>Every image that a frame shows is one whole step of the water, and the steps shown only go forwards.</summary>
    [Fact]
    public void The_worker_shows_whole_steps_only()
    {
        const int cells = 96;
        using var twin = Water(cells, onWorker: false);
        Of(twin).PopWater();
        var steps = new List<byte[]> { Image(Of(twin)) };
        for (var i = 0; i < 400; i++)
        {
            Of(twin).StepOnce();
            twin.Update();
            steps.Add(Image(Of(twin)));
        }

        using var scene = Water(cells, onWorker: true);
        var water = Of(scene);
        water.PopWater();
        var last = 0;
        var frames = 0;
        // Bounded by wall time, not by frames: on a loaded machine the worker may wait seconds for a core. Counted
        // from the crest: the worker steps the still water from its first frame, and on a loaded machine it may take
        // many still steps before the crest is handed over.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (last < 40 && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            frames++;
            scene.Update();
            Thread.Sleep(2);
            var image = Image(water);
            var at = steps.FindIndex(last, step => step.AsSpan().SequenceEqual(image));
            Assert.True(at >= last, $"frame {frames} shows no whole step");
            last = at;
        }
        Assert.True(last > 0, "the water never moved");
    }

    /// <summary>While lesson time stands still the worker takes no step; it goes on when time runs again.</summary>
    [Fact]
    public void A_paused_lesson_stills_the_worker()
    {
        using var scene = Water(64, onWorker: true);
        var water = Of(scene);
        try
        {
            Clock.Scale = 0;
            scene.Update();
            Thread.Sleep(50);
            var before = water.Steps.Taken;
            Thread.Sleep(200);
            Assert.Equal(before, water.Steps.Taken);
        }
        finally
        {
            Clock.Scale = 1;
        }
        scene.Update();
        Thread.Sleep(200);
        Assert.True(water.Steps.Taken > 0);
    }

    /// <summary>Closing the lesson while a step runs lets the step end, then stops the worker for good.</summary>
    [Fact]
    public void Closing_in_mid_step_ends_the_worker()
    {
        for (var i = 0; i < 5; i++)
        {
            var scene = Water(512, onWorker: true);
            var water = Of(scene);
            water.PopWater();
            Thread.Sleep(i * 3);
            scene.Dispose();
            Assert.False(water.IsStepping);
            Assert.Null(water.m_waterTexture);
        }
    }

    private static byte[] Image(SoundBrocastWaveController water) => [.. water.m_waterTexture!.Pixels];
}
