/*
 * Writes the wallet's decimal value into the Text on its own object, from a coroutine that Awake
 * starts; later coin changes don't reach it.
 */
using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Foundation;

/// <summary>Shows the wallet once, when its scene starts.</summary>
public sealed class CoinsRefresh : Component
{
    protected override void Awake() => StartCoroutine(ShowCoins);

    private IEnumerator ShowCoins()
    {
        var text = GetComponent<Text>();
        if (text is not null) text.Value = Wallet.Display(World.Settings);
        yield return new WaitForSeconds(1f);
    }
}
