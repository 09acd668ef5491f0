using Tavro.App;

/// <summary>The fold-out box of the biology lessons: the drawer of the balances, which other lessons can also open.</summary>
public class BiologyExtendUI : BalanceExtendUI
{
    public void open()
    {
        if (!_isfamaUIExtend)
            famaBtnClick();
    }
}
