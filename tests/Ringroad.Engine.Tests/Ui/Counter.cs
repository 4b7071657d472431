/*
 * Shares one mutable click tally between a button and its test.
 */
namespace Ringroad.Engine.Tests.Ui;

internal sealed class Counter
{
    public int Count;
}
