namespace Tavro.App;

/// <summary>Writes one datum of the element on the 3D text beside it.</summary>
public class NewElementSet3DText : ScriptComponent
{
    /// <summary>Which datum.</summary>
    public Params dian = Params.Rong;

    /// <summary>Melting point (also for none), boiling point, density, atomic radius.</summary>
    public enum Params : byte
    {
        None,
        Rong,
        Fei,
        MiDu,
        BanJing,
    }

    protected override void OnCreated()
    {
        if (NewElementTextData.Instance is not { } data)
            return;
        Get<Text3D>()?.Text = dian switch
        {
            Params.Fei => data.FeiDian,
            Params.MiDu => $"<i>ρ</i> ＝{data.MiDu}",
            Params.BanJing => $"半径长度：{data.BanJing}pm",
            _ => data.RongDian,
        };
    }
}
