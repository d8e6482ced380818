namespace Velkori.Game;

/// <summary>Something in a base that has to know, while it is enabled, when that is captured.</summary>
public abstract class CaptureListener : Component
{
    private Baza? heard;

    protected override void OnEnable() => (heard = Base)?.bazaKoniec += bazaKoniec;

    protected override void OnDisable() => heard?.bazaKoniec -= bazaKoniec;

    protected abstract void bazaKoniec();
}
