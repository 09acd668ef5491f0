namespace Tavro.Classic;

/// <summary>The rule of the jet's fan and flame: they grow to full strength in a second of the take-off and die as the landing ends.</summary>
public static class ThrustFactor
{
    public static float Next(float factor, jianshiController? jet, float dt)
    {
        if (jet is null)
            return factor;
        if (jet.takeOffFlag)
            return factor < 1 ? MathF.Min(factor + dt, 1) : 1;
        return jet.landFlag ? 0 : factor;
    }
}
