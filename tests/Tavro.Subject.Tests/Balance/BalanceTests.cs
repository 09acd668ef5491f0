/*
 * Tests the folding drawer and the weight toggle of the balance lesson in bare scenes. The drawer
 * is judged by the x scale of its BG child, 0 when folded and 1 when open, after enough time for
 * the movement to end. The weight is judged by the messages that reach a listener on the Character
 * object.
 */
using Tavro.App;

namespace Tavro.Subject.Tests.Balance;

public class BalanceTests
{
    [Fact]
    public void The_drawer_starts_folded_and_ignores_presses_while_it_moves()
    {
        using var scene = new Scene();
        var drawer = new SceneObject("Drawer").Add<BalanceExtendUI>();
        var body = new SceneObject("BG", drawer.Node).Node;
        scene.Start();
        scene.Advance(0.1f);
        drawer.close();
        scene.Advance(0.5f);
        Assert.Equal(0, body.LocalScale.X, 3);

        drawer.famaBtnClick();
        scene.Advance(0.2f);
        // Only 0.2 s into the opening, so this call is dropped and the scale still reaches 1; the
        // same call works once the drawer rests.
        drawer.close();
        scene.Advance(0.5f);
        Assert.Equal(1, body.LocalScale.X, 3);

        drawer.close();
        scene.Advance(0.5f);
        Assert.Equal(0, body.LocalScale.X, 3);
    }

    [Fact]
    public void A_drawer_opened_before_its_first_frame_opens()
    {
        using var scene = new Scene();
        var drawer = new SceneObject("Drawer").Add<BalanceExtendUI>();
        var body = new SceneObject("BG", drawer.Node).Node;
        // Starting from zero, a scale of 1 can only come from the opening itself.
        body.LocalScale = Vector3.Zero;
        scene.Start();

        drawer.famaBtnClick();
        scene.Advance(0.5f);
        Assert.Equal(1, body.LocalScale.X, 3);

        drawer.close();
        scene.Advance(0.5f);
        Assert.Equal(0, body.LocalScale.X, 3);
    }

    [Fact]
    public void A_weight_reports_each_change_but_not_being_put_back()
    {
        using var scene = new Scene();
        var lesson = new SceneObject("Character").Add<Listener>();
        var toggle = SceneObject.CreateUI("20g").Add<UIToggle>();
        var weight = toggle.SceneObject.Add<TestSolidMassFamaToggle>();
        scene.Start();
        scene.Advance(0.1f);

        toggle.IsOn = true;
        toggle.IsOn = false;
        // Puts the toggle back on without a report, so the next switch to off is a real change and
        // four steps give three entries.
        weight.setStillisOn();
        toggle.IsOn = false;
        Assert.Equal([("20g", true), ("20g", false), ("20g", false)], lesson.Heard);
    }

    private sealed class Listener : ScriptComponent
    {
        public List<(string, bool)> Heard { get; } = [];

        public void toggleChanged(TestSolidMassToggleParam param) => Heard.Add((param.name, param.change));
    }
}
