using ZideridVelora.Party.Orders;

namespace ZideridVelora.Party.TabletInform;

/// <summary>Reopens the iris round Orvina. It gets in ahead of the plain one that every scene has.</summary>
internal sealed class TabletStartupUnfadeOnOrvina : TabletStartupUnfade
{
    protected override int ExecutionOrder => base.ExecutionOrder - 1;

    protected override void Aim(TabletFadePage page)
    {
        if (ClientHolder.Orvina.OrNull() is { } orvina)
            page.FocusOn(TabletIris.ToViewport(orvina.Node.Position2D + Vector2.UnitY));
    }
}
