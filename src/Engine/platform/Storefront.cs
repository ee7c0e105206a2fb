namespace Marrowclatch.Engine;

/// <summary>The place for a desktop storefront's client. None is linked in, so achievements live in the saves alone.</summary>
public static class Storefront
{
    public static bool IsInitialised => false;
}
