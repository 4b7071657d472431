/*
 * Checks the message a player sees when opening the save found trouble. Each case passes a
 * SaveStatus to MessageScene, whose setup brings up the message without a call from the test. The
 * alert borrows the panel of the force message, so the test ends by showing an ordinary one to
 * prove that the borrowed layout is put back.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Messages;

public sealed class SaveStatusAlertTests
{
    /// <summary>
    /// The first value only labels a failure, and a null text means that no message may appear.
    /// Detail reaches the player for Other but not for CantWrite, and when both apply the recovery
    /// line comes before the problem.
    /// </summary>
    public static TheoryData<string, SaveStatus, string?> Statuses => new()
    {
        { "healthy", SaveStatus.Healthy, null },
        { "read-only", new SaveStatus { Problem = SaveProblem.CantWrite, Detail = "attempt to write a readonly database" },
            "Progress can't be saved: the save files are read-only or belong to another user." },
        { "locked", new SaveStatus { Problem = SaveProblem.InUse }, "Progress can't be saved: another program is using the save." },
        { "disk full", new SaveStatus { Problem = SaveProblem.DiskFull }, "Progress can't be saved: the disk is full." },
        { "other", new SaveStatus { Problem = SaveProblem.Other, Detail = "disk I/O error" }, "Progress can't be saved: disk I/O error." },
        { "repaired", new SaveStatus { RecoveredValues = 12 }, "Your save was damaged. Values recovered: 12." },
        { "repaired, then unsaved", new SaveStatus { RecoveredValues = 0, Problem = SaveProblem.DiskFull },
            "Your save was damaged. Values recovered: 0.\nProgress can't be saved: the disk is full." },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void WhatOpeningTheSaveFoundStaysOnScreenUntilThePlayerTakesItAway(string name, SaveStatus status, string? expected)
    {
        using var scene = new MessageScene(status);
        var view = scene.View;
        // Five seconds show that the message does not time out.
        scene.Step(5f);

        Assert.True(expected is not null == view._TransformForceGroup!.GameObject.ActiveInHierarchy, name);
        if (expected is null) return;
        Assert.Equal(expected, view._ForceText!.Text);
        // One button, centred, that only closes the message.
        Assert.False(view.transform_close_update!.GameObject.ActiveInHierarchy);
        // The single button sits at X 0, where the two-button layout has it at 200.
        Assert.Equal(0, view.transform_accept_update!.AnchoredPosition.X);
        Assert.Equal("OK", view.label_force_accept!.Text);

        scene.Button(MessageOverlayBuilder.ForceAcceptName).Click();
        Assert.False(view._TransformForceGroup.GameObject.ActiveInHierarchy);

        // The next message with two buttons has its accept button back in its own place.
        scene.Manager.ShowForceMessage("A new version is out", true, null, null);
        // Both messages use the same button and label objects, so position and text must be set
        // again or the alert's "OK" would remain in the centre.
        Assert.Equal(200, view.transform_accept_update.AnchoredPosition.X);
        Assert.Equal("Update now", view.label_force_accept.Text);
    }
}
