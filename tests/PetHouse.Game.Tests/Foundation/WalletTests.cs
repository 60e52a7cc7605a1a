/*
 * Checks that Wallet.Earn adds to the stored coins but stops at int.MaxValue: 2147483600 + 50
 * would be 2147483650, three more than an int can hold, so the wallet ends at 2147483647.
 */
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Foundation;

public class WalletTests
{
    [Theory]
    [InlineData(100, 50, 150)]
    [InlineData(2147483600, 50, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(0, 0, 0)]
    public void Earning_adds_and_a_full_wallet_stays_full_instead_of_wrapping_to_a_debt(int coins, int earned, int after)
    {
        var store = new SettingsStore(new Log((_, _) => { }));
        store.SetInt(Constants.MY_COINS, coins);

        Wallet.Earn(store, earned);

        Assert.Equal(after, Wallet.Coins(store));
    }
}
