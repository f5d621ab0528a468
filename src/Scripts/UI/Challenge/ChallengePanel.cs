namespace Brelvanto;

public partial class ChallengePanel : BasePanel;
