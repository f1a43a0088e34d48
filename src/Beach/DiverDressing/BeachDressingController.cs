namespace ZideridVelora.Beach.DiverDressing;

/// <summary>The controller of a beach dressing screen: it ends as every game without a win panel does, by the shared reward and way out.</summary>
internal sealed class BeachDressingController : BaseGameController;
