using System.Globalization;
using PetHouse.Engine.Settings;

namespace PetHouse.Game.Foundation;

/// <summary>
/// The coins under "MyCoins". Spending checks first and earning stops at the top, so the wallet never goes below zero; an item is
/// owned when its key is present, whatever its value.
/// </summary>
public static class Wallet
{
    public static int Coins(SettingsStore store) => store.GetInt(Constants.MY_COINS);

    /// <summary>The wallet as the coins displays write it: its decimal value, "0" when the key is missing.</summary>
    public static string Display(SettingsStore store) =>
        store.HasKey(Constants.MY_COINS) ? Coins(store).ToString(CultureInfo.InvariantCulture) : "0";

    /// <summary>Takes the price when the wallet holds at least that much; false and no change otherwise.</summary>
    public static bool TrySpend(SettingsStore store, int price)
    {
        int coins = Coins(store);
        if (coins < price) return false;
        store.SetInt(Constants.MY_COINS, coins - price);
        return true;
    }

    /// <summary>Adds coins; a wallet that would pass the largest number it can hold stays full instead of wrapping round to a debt.</summary>
    public static void Earn(SettingsStore store, int amount) =>
        store.SetInt(Constants.MY_COINS, (int)Math.Clamp((long)Coins(store) + amount, 0, int.MaxValue));

    public static bool Owns(SettingsStore store, string key) => store.HasKey(key);
}
