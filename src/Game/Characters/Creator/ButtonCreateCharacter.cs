namespace ZideridVelora.Characters.Creator;

/// <summary>The button that opens the creator, by way of whoever listens to it.</summary>
internal sealed class ButtonCreateCharacter : UIButtonBase
{
    public override void ButtonPressed()
    {
        if (AwakeSceneAnalytics.GetIncomeCount() == 1 && AwakeSceneAnalytics.GetCycleIndex() == 1
            && UsableItemStore.GetAppLauchCount() <= 1)
            AwakeSceneAnalytics.SendAnalMessage("BtnCreateChar");
    }
}
