namespace Ringroad.Game;

/// <summary>
/// The experience a merge earns, from the release until its star lands; a pause or a quit before that
/// credits it instead, and the landing then only shows it.
/// </summary>
internal sealed class MergeCredit(int exp)
{
    public int Exp { get; } = exp;
    public bool IsCredited { get; set; }
}
