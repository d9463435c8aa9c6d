namespace Orvel.Game.App { }

namespace Orvel.Game.Data { }

namespace Orvel.Game.Fsm { }

namespace Orvel.Game.Levels { }

namespace Orvel.Game.Meta { }

namespace Orvel.Game.Render { }

namespace Orvel.Game.Ui { }

namespace Orvel.Game.Units { }

namespace Orvel.Game.Utils { }
