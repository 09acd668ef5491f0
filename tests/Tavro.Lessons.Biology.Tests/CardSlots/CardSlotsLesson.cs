/*
 * Each method that the cards and slots call writes its own name into Heard, followed by the slot's
 * name where one is passed, so that a test can compare the order of the calls as plain text.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>The least that a lesson of card slots does: it resets the cards and slots, and writes down what they tell it.</summary>
public sealed class CardSlotsLesson : BiologyCommonCharacterController
{
    public SceneNode? drag;
    public SceneNode? slots;
    public SceneObject? bar;

    [RunState]
    public List<string> Heard { get; } = [];

    public override void Init()
    {
        app.Hide();
        bar.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        bar.Show();
        // Emptied before the resets, so that what a card or slot tells while it is reset belongs
        // to the new run. The list is cleared in place, which keeps a reference taken by a test
        // current.
        Heard.Clear();
        foreach (var card in drag?.AllBelow<CardModel>() ?? [])
            card.resetDrag();
        foreach (var slot in slots?.AllBelow<CardSlot>() ?? [])
            slot.reset();
    }

    public void DisableSwipeAndPinch() => Heard.Add("DisableSwipeAndPinch");

    public void dragRight() => Heard.Add("dragRight");

    public void dragError() => Heard.Add("dragError");

    public void fangzhiother(string slot) => Heard.Add($"fangzhiother {slot}");

    public void fangzhiX(string slot) => Heard.Add($"fangzhiX {slot}");

    public void fangzhiY(string slot) => Heard.Add($"fangzhiY {slot}");

    public void fangzhigengdiguoyuan(string slot) => Heard.Add($"fangzhigengdiguoyuan {slot}");
}
