using System.Collections;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Interaction;

/// <summary>
/// The bedroom's energy bar: it fills while the light is off and the cub sleeps, and a full bar earns the
/// bonus coin. Steps are counted, not timed, so a slow frame never skips the coin.
/// </summary>
public sealed class SleepEnergy : Component
{
    public const float FullEnergy = 100f;
    public const float EnergyStep = 0.5f;
    public const float StepSeconds = 0.1f;
    /// <summary>The coin's entrance, played from the start each time the coin comes up.</summary>
    public const string CoinEntranceState = "Appear";

    public static SleepEnergy? instance;

    public float energyValue;
    public GameObject? energyHolder;
    public Image? energyAmount;
    public GameObject? bonusCoin;
    public GameObject? bonusText;
    public Button? button_CollectCoins;

    private readonly WaitForSeconds _stepWait = new(StepSeconds);

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void ActivateEnergyCharger()
    {
        energyHolder?.SetActive(true);
        SetEnergy(0);
        StartCoroutine(Charger);
    }

    public void DeactivateEnergyCharger()
    {
        SetEnergy(0);
        StopCoroutine(Charger);
        bonusCoin?.SetActive(false);
        bonusText?.SetActive(false);
        energyHolder?.SetActive(false);
    }

    public IEnumerator Charger()
    {
        while (energyValue < FullEnergy)
        {
            yield return _stepWait;
            SetEnergy(energyValue + EnergyStep);
        }
        if (energyValue == FullEnergy) ShowBonusCoin();
    }

    private void ShowBonusCoin()
    {
        if (bonusCoin is null) return;
        bonusCoin.SetActive(true);
        bonusCoin.GetComponent<Animator>()?.Play(CoinEntranceState);
    }

    private void SetEnergy(float value)
    {
        energyValue = value;
        if (energyAmount is not null) energyAmount.FillAmount = energyValue / FullEnergy;
    }
}
