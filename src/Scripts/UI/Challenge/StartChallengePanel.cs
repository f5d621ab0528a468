namespace Brelvanto;

public partial class StartChallengePanel : BasePanel;
