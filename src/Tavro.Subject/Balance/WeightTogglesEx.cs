namespace Tavro.App;

/// <summary>The toggles of the weights in a drawer, shown or not.</summary>
public static class WeightTogglesEx
{
    extension(Component? drawer)
    {
        public List<UIToggle> WeightToggles => drawer?.Node.AllBelow<UIToggle>() ?? [];

        /// <summary>Holds or frees the weights that are still in play, while one of them is being moved.</summary>
        public void LockWeights(bool locked)
        {
            foreach (var toggle in drawer.WeightToggles.Where(toggle => toggle.Interactable))
                toggle.Enabled = !locked;
        }

        public void ResetWeights()
        {
            foreach (var toggle in drawer.WeightToggles)
                (toggle.Enabled, toggle.Interactable, toggle.IsOn) = (true, true, false);
        }
    }
}
