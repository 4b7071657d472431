/*
 * Gates loads and shows; Idle is the default, so a new load starts there.
 */
namespace Ringroad.Engine.Platform.Ads;

internal enum SimLoadState
{
    Idle,
    Loading,
    Loaded,
    Showing,
    Destroyed,
}
