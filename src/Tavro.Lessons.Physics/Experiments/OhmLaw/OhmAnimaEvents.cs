namespace Tavro.MSIC;

/// <summary>What the clips of Ohm's law write on the labels of the current and the voltage as they run.</summary>
public class OhmAnimaEvents : ScriptComponent
{
    /// <summary>The current's label.</summary>
    public Text3D? I;

    /// <summary>The voltage's label.</summary>
    public Text3D? U;

    public SceneNode? oumuBG;
    public SceneNode? Ibg;
    public SceneNode? Ubg;

    public void changeIUoumu()
    {
        Write("电流<i>I</i>", "电压<i>U</i>");
        oumuBG.Alive()?.SceneObject.Show();
    }

    public void changIU() => Write("<i>I</i> ＝0.3A", "<i>U</i> ＝1.5V");

    public void changIU1() => Write("<i>I</i> ＝0.15A", "<i>U</i> ＝1.5V");

    public void changIU2() => Write("<i>I</i> ＝0.1A", "<i>U</i> ＝1.5V");

    public void changeIU3() => Write("<i>I</i> ＝0.1A", "<i>U</i> ＝1V");

    public void changeIU4() => Write("<i>I</i> ＝0.2A", "<i>U</i> ＝2V");

    public void changeIU5() => Write("<i>I</i> ＝0.3A", "<i>U</i> ＝3V");

    public void CloseTag()
    {
        Ibg.Alive()?.SceneObject.Hide();
        Ubg.Alive()?.SceneObject.Hide();
    }

    private void Write(string current, string voltage)
    {
        I.Alive()?.Text = current;
        U.Alive()?.Text = voltage;
        Ibg.Alive()?.SceneObject.Show();
        Ubg.Alive()?.SceneObject.Show();
    }
}
