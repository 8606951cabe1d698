/*
 * Shows one canvas with a sound button, a text too long for its box and a button at half scale.
 */
using Plumora.Driver;
using Plumora.Game.Scenes;
using Plumora.Tools.Shots;

namespace Plumora.Tools.Tests;

public class LegibilityTests
{
    [Fact]
    public void WhatIsCutOffOrScaledTooSmallIsFoundAndNothingElse()
    {
        using var game = HeadlessGame.Showing(() => Node.Canvas("Screen", 0,
            Ui.Button(Ui.Plain("Fine"), Tone.Green).At(0, 400),
            Ui.Text(Ui.Plain("Far too many words for this box")).Sized(120, 40),
            new Node("Shrunk", Ui.Button(Ui.Plain("Tiny"), Tone.Green)).Scaled(0.5f).At(0, -400)));
        game.Step();

        // Assert.Collection wants one check per fault, in this order, so an extra fault fails too.
        // The shrunken button earns two.
        Assert.Collection(Legibility.Faults(game),
            fault => Assert.Matches("Far too many.* overflows", fault),
            fault => Assert.Matches("Tiny.* 28 px", fault),
            fault => Assert.Matches("Tiny.* 240 × 70 px", fault));
    }
}
