namespace Pebblemarch.Core;

// PENDING
public sealed class TutorialManager : TMonoSingleton<TutorialManager> { public bool IsStartTutorial() => false; }
